namespace Quorvantelis.Game;

/// <summary>A preview of one character: its pooled model, name, level and price marks. It holds a model only while it is shown.</summary>
public sealed partial class PanelAvatar : CarouselItem
{
    public const string TemplatePath = "Prefab/Panel_Avatar";

    public L10NText m_l10ntext_name = null!;
    public L10NText m_l10ntext_ability = null!;
    public Image m_image_purchase = null!;
    public Label m_text_price = null!;
    public Image m_image_buy = null!;
    public Image m_image_buy_unable = null!;
    public Label m_text_coin = null!;
    public SceneObject m_panel_exp = null!;
    public Label m_text_level = null!;
    public SceneObject m_panel_exp_progress = null!;
    public Image m_image_exp_progress = null!;
    public SceneObject m_avatar_root = null!;
    public Action<EActor>? m_buy_acton;

    private EActor m_type = EActor.Unknown;
    private bool m_show_default_avatar = true;
    private bool m_show_purchase_info = true;

    public override SceneObject FocusRoot => m_avatar_root;

    public EActor Avatar
    {
        get => m_type;
        set
        {
            m_type = value;
            HideAvatar();
            if (m_type != EActor.Unknown)
                ShowAvatar();
        }
    }

    /// <summary>Without its parts and its level, from the next showing on.</summary>
    public bool ShowDefaultAvatar
    {
        set => m_show_default_avatar = value;
    }

    /// <summary>Grey and with the way to get it while it is not owned, from the next showing on.</summary>
    public bool ShowPurchaseInfo
    {
        set => m_show_purchase_info = value;
    }

    /// <summary>A real character that the player does not own.</summary>
    public bool IsUnowned => IsCharacter && !Save.Owns(m_type);

    private static GameData Save => GameSystem.Get().GameData;

    private bool IsCharacter => m_type >= 0;

    private CryptInt Price => Setting.m_actor_price[(int)m_type];

    private bool IsOnOffer => m_show_purchase_info && IsUnowned;

    public void Buy()
    {
        if (!IsUnowned)
            return;
        if (Save.Affords(Price))
            m_buy_acton?.Invoke(m_type);
        else
            GameSystem.Get().Sound.UI.OnEvent(EUISound.Unable);
    }

    public void RefreshBuyButton()
    {
        bool forSale = IsOnOffer && Price.Get() >= 0;
        m_image_buy.Show(forSale);
        m_image_buy_unable.Show(forSale && !Save.Affords(Price));
        if (forSale)
            m_text_coin.Text = Figures.Plain(Price.Get());
    }

    public void ShowExpInfo()
    {
        m_panel_exp.SetActive(!m_show_default_avatar);
        var actor = Save.DataOf(m_type);
        m_text_level.Text = Figures.Level(actor.m_level.Get());
        m_image_exp_progress.Fill = Math.Min(1, actor.m_exp.Get() / actor.ExpNeeded);
        m_panel_exp_progress.SetActive(!actor.IsAtMaxLevel);
    }

    protected override void OnCreate()
    {
        m_image_purchase.Hide();
        m_panel_exp.SetActive(false);
        m_panel_exp.SetParent(m_avatar_root, keepWorldPose: true);
    }

    protected override void OnEnable()
    {
        if (GameSystem.Exists)
            Avatar = m_type;
    }

    protected override void OnDisable() => HideAvatar();

    protected override void OnQuit() => HideAvatar();

    private void ShowAvatar()
    {
        m_l10ntext_name.Apply(L10NSystem.GetActorTextCode(m_type));
        if (IsCharacter && Setting.m_actor_ability[(int)m_type] is not EAbility.None and var ability)
            m_l10ntext_ability.Apply(TextId.RevivalAbility + (ability - EAbility.Revival));
        if (!Owner.IsInPlay)
            return;

        if (IsCharacter && !IsUnowned)
            ShowExpInfo();
        m_image_purchase.Show(IsOnOffer && m_type == EActor.Kunoichi);
        m_image_purchase.TakesPointer = false;
        m_text_price.Text = "DAY 3";
        RefreshBuyButton();
        ShowModel();
    }

    private void HideAvatar()
    {
        // Without their ids the lines stay empty on a change of language, and are filled again for the same character.
        m_l10ntext_name.m_id = m_l10ntext_ability.m_id = 0;
        m_l10ntext_name.Clear();
        m_l10ntext_ability.Clear();
        m_panel_exp.SetActive(false);
        m_image_purchase.Hide();
        ReleaseModel();
    }
}
