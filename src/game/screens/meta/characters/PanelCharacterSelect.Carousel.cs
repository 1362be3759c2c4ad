/*
 * Fills a wrapping carousel with character previews and keeps the name, the locks and the taps in
 * step with the centred one. Initialize takes the previews and centres the saved character,
 * OnCreate hooks the carousel's events, and OnFrame moves it. Centred is worked out from the
 * carousel's selection, and the rest of the class reads it to know which character to act on.
 */
namespace Quorvantelis.Game;

// The row of previews.
public sealed partial class PanelCharacterSelect
{
    /// <summary>Who stands where, after the random choice, and the height that parts a tap on the head from one on the body.</summary>
    private static readonly (EActor Actor, float Neck)[] Row =
    [
        (EActor.Kunoichi,           100),
        (EActor.Car,                0),
        (EActor.Boy,                130),
        (EActor.Girl_1,             130),
        (EActor.Ski,                50),
        (EActor.Wheelchair,         60),
        (EActor.Dragon,             110),
        (EActor.Ninja,              150),
        (EActor.Superranger_Black,  80),
        (EActor.Superranger_Yellow, 130),
        (EActor.Superranger_Red,    60),
        (EActor.Superranger_Pink,   130),
        (EActor.Superranger_Blue,   80),
        (EActor.Zombie,             20),
        (EActor.Sailorgirl,         130),
        (EActor.Witch,              130),
        (EActor.Madmuscleman,       60),
        (EActor.Ostrich,            160),
        (EActor.Box,                0),
        (EActor.Box_1,              0),
        (EActor.Box_2,              0),
        (EActor.Box_3,              0),
        (EActor.Box_4,              0),
    ];

    private const int m_avatar_width = 400;

    private static readonly CarouselStyle Style = new(m_avatar_width, new(300), new(200), Wraps: true)
    {
        m_pos_focus = new(0, -220, -450),
        m_pos_default = new(0, -220, -250),
    };

    /// <summary>
    /// Static initializers run from top to bottom, so Row has to stay above this list and
    /// m_touch_bounds; otherwise it would still be null when they read it.
    /// </summary>
    public static readonly IReadOnlyList<EActor> m_avatar_order = [.. Row.Select(place => place.Actor)];

    /// <summary>In <see cref="EActor"/> order.</summary>
    public static readonly IReadOnlyList<float> m_touch_bounds = [.. Row.OrderBy(place => place.Actor).Select(place => place.Neck)];

    /// <summary>The previews' parent, at the screen's centre.</summary>
    public SceneObject m_root_object = null!;
    public UITriggerDrag m_trigger_drag = null!;
    public L10NText m_l10ntext_name = null!;
    public float m_avatar_pos_y;

    public Carousel<PanelAvatar> Carousel { get; } = new(Style);

    public EActor Centred => m_avatar_selected?.Avatar ?? EActor.Unknown;

    private List<PanelAvatar> m_avatars => Carousel.Items;

    private PanelAvatar? m_avatar_selected => Carousel.Selected;

    public void Initialize()
    {
        Carousel.RowY = m_avatar_pos_y;
        // The random choice goes in front and the rest keep the order of Row, so moving a line
        // there moves the preview on screen.
        foreach (var actor in m_avatar_order.Prepend(EActor.Random))
        {
            // A preview that cannot be had is left out, so an item's index in m_avatars need not
            // match its index in m_avatar_order.
            if (CarouselItem.Take<PanelAvatar>(PanelAvatar.TemplatePath, m_root_object) is not { } avatar)
                continue;
            avatar.m_buy_acton = Buy;
            avatar.ShowDefaultAvatar = false;
            avatar.Avatar = actor;
            avatar.m_l10ntext_name.Hide();
            m_avatars.Add(avatar);
        }
        // Comes after the loop, because the saved character is looked up among the previews just
        // added.
        AlignAvatarPanels(Save.m_my_actor);
    }

    /// <summary>Centres a character at once; <see cref="EActor.Unknown"/> stands for the one that is selected.</summary>
    public void AlignAvatarPanels(EActor force_actor)
    {
        // Find gives null for an actor without a preview, and the present selection then stays.
        Carousel.Selected = m_avatars.Find(avatar => avatar.Avatar == force_actor) ?? m_avatar_selected;
        Carousel.Align();
        ShowName();
    }

    public void OnDrag(int delta) => Carousel.OnDrag(delta);

    protected override void OnCreate()
    {
        Carousel.Bind(m_trigger_drag, m_panel_uilock);
        Carousel.SelectionTest = FindSelectedAvatarPanel;
        Carousel.SelectionChanged += _ =>
        {
            Play(EUISound.CharacterPopUp);
            ShowName();
        };
        Carousel.SelectedTapped += (_, at) =>
        {
            // Negative actors have no bound and are turned away before the lookup. The list is
            // indexed by the actor's number, which fits only while Row holds one entry for each
            // value from 0 up without a gap. With the Dragon centred, a tap at Y 111 changes the
            // head and one at 110 the body.
            if (Centred >= 0 && at is { X: > -200 and < 200, Y: > -350 and < 350 })
                ToggleCustomPart(at.Y > m_touch_bounds[(int)Centred] ? EActorPart.Head : EActorPart.Body);
        };
    }

    protected override void OnFrame() => Carousel.Update();

    /// <summary>The carousel's selection test; the select and wardrobe locks follow the centred character whether or not it changed.</summary>
    private void FindSelectedAvatarPanel()
    {
        Carousel.FindSelectedPanel();
        RefreshSelectLockButton();
        RefreshCustomizeButton();
    }

    private void ShowName() => m_l10ntext_name.Apply(L10NSystem.GetActorTextCode(Centred));
}
