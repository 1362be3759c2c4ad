/*
 * Shows one wardrobe part, or the choice of wearing nothing when m_part_set is null. Set binds the
 * item to a character and a part id and then calls Refresh, which works out the icon tint, lock
 * and buy images from ownership, level and coins. Nothing here watches those values, so Refresh
 * has to be called again after they change.
 */
namespace Quorvantelis.Game;

/// <summary>One item of a wardrobe: its icon, and what it takes to own it. With no part it stands for wearing nothing.</summary>
public sealed class PanelCustomPart : CarouselItem
{
    public const string TemplatePath = "Prefab/Panel_CustomPart";
    public const string m_unequip_sprite_name = "BTN_empty";

    public SceneObject m_focus_root = null!;
    public Label m_text_level = null!;
    public Image m_image_buy = null!;
    public Image m_image_buy_unable = null!;
    public Label m_text_coin = null!;
    public Image m_image_icon = null!;
    public Image m_image_icon_lock = null!;
    public Color m_color_icon_unable = new(0.5f, 0.5f, 0.5f);
    public Action<PanelCustomPart>? m_buy_acton;

    private EActor m_actor_type = EActor.Unknown;
    private ActorData? m_actor_data;

    public ActorPartSet? m_part_set { get; private set; }

    public override SceneObject FocusRoot => m_focus_root;

    /// <summary>A real part that its character does not own.</summary>
    public bool IsUnowned => m_part_set != null && !m_actor_data!.HasPart(m_part_set.m_id);

    /// <summary>
    /// A negative price marks a part that is not sold; a price of 0 still counts as for sale.
    /// </summary>
    public bool IsForSale => IsUnowned && m_part_set!.m_coin.Get() >= 0;

    public bool CanBuy => IsUnowned && !IsAboveLevel && Save.Affords(m_part_set!.m_coin);

    private static GameData Save => GameSystem.Get().GameData;

    /// <summary>
    /// With no part or no character data one side is null, and the comparison is then false.
    /// </summary>
    private bool IsAboveLevel => m_actor_data?.m_level.Get() < m_part_set?.m_level.Get();

    public int GetID() => m_part_set?.m_id ?? ActorData.NoPart;

    public void Set(EActor actor_type, int id)
    {
        m_actor_type = actor_type;
        m_part_set = GameSystem.Get().Customize.GetParts(actor_type, id);
        // Fetched just when there is a part, which is why IsUnowned may use m_actor_data without a
        // null check once it has seen a part.
        m_actor_data = m_part_set != null ? Save.DataOf(actor_type) : null;
        m_text_level.Text = m_part_set != null ? Figures.Level(m_part_set.m_level.Get()) : "";
        m_text_coin.Text = m_part_set != null ? Figures.Plain(m_part_set.m_coin.Get()) : "";
        m_image_icon.Sprite = CustomPartsSpriteCollection.Get()?.GetSprite(m_part_set?.m_icon_hash ?? StringHash.Key(m_unequip_sprite_name));
        Refresh();
    }

    public void Refresh()
    {
        // A part is wearable only if its character is owned too. An owned part of an unowned
        // character is therefore tinted, and with a price of 0 or more it shows the buy image
        // together with the unable one.
        bool wearable = m_part_set == null || (Save.Owns(m_actor_type) && !IsUnowned);
        bool forSale = !wearable && m_part_set!.m_coin.Get() >= 0;
        m_image_icon.Color = wearable ? Color.White : m_color_icon_unable;
        m_text_level.Show(IsUnowned && IsAboveLevel);
        // A negative level keeps an unowned part locked at any character level. IsAboveLevel alone
        // would miss it, since a level of 3 is not below -1.
        m_image_icon_lock.Show(IsUnowned && (IsAboveLevel || m_part_set!.m_level.Get() < 0));
        m_image_buy.Show(forSale);
        m_image_buy_unable.Show(forSale && !(Save.Owns(m_actor_type) && CanBuy));
    }

    public void Buy()
    {
        if (CanBuy)
            m_buy_acton?.Invoke(this);
        else
            GameSystem.Get().Sound.UI.OnEvent(EUISound.Unable);
    }

    protected override void OnCreate()
    {
        // If Set has already bound a part, the label is left as Refresh put it.
        if (m_part_set == null)
            m_text_level.Hide();
    }
}
