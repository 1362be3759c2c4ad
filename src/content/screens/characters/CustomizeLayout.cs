/*
 * Lays out the screen for dressing a character. Build links the wardrobe's rules to the character
 * select and the message box, then calls Shelf once for head parts and once for body parts. Each
 * call creates its own scrolling row and hands it back for the wardrobe to keep. The avatar before
 * the mirror is stored there as well, and the name ribbon and the buy button read the wardrobe's
 * state while the screen is in use.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The wardrobe: the character before a mirror, and a shelf of parts for the head and one for the body.</summary>
internal static class CustomizeLayout
{
    /// <summary>
    /// Places the mirror and also the left edge of both shelves, so the parts keep vanishing behind
    /// the mirror if it moves.
    /// </summary>
    private const float MirrorX = -706;
    private const float ShelfReach = 2100;
    private const float ButtonsY = 108;

    public static SceneObject Build(Panels panels)
    {
        var wardrobe = panels.Get<PanelCharacterCustomize>();
        wardrobe.m_panel_character_select = panels.Get<PanelCharacterSelect>();
        wardrobe.m_panel_messagebox = panels.Get<PanelMessageBox>();

        // The button is kept apart from the group that places it. That group tests
        // TriesOnPartForSale every frame and switches only the button.
        var buy = Button(Icon.Coin, Text.Buy, wardrobe.BuyTriedOn, Key.Space).Sounding(EUISound.None).Enters(Entrance.Pop);
        var equip = MainButton(Icon.Check, Text.Wear, wardrobe.Equip, width: 420).Sounding(EUISound.None)
            .With(LockMark().As(out wardrobe.m_image_equip_lock)).Keyed(Key.Return).As(out wardrobe.m_image_equip);

        // The mirror follows the shelves so that it covers their cut edge. The name is looked up
        // whenever the ribbon is shown, because the avatar may have changed since the page was
        // built.
        return Page(wardrobe,
            DressingRoom.Walls(),
            Shelf(panels, EActorPart.Head, out wardrobe.m_panel_custom_parts_head).At(0, 212).Enters(Entrance.FromRight),
            Shelf(panels, EActorPart.Body, out wardrobe.m_panel_custom_parts_body).At(0, -124).Enters(Entrance.FromRight, 0.07f),
            Group(
                DressingRoom.Mirror().At(0, 340),
                AvatarLayout.Build(out wardrobe.m_panel_avatar, 240, AvatarLayout.Stand(580)).At(0, -30))
                .At(MirrorX, -356).Enters(Entrance.FromLeft),
            Ribbon("", 640).As(out L10NText name).At(Align.Top, 0, -88).Enters(Entrance.FromAbove)
                .WhenShown(() => name.Apply(L10NSystem.GetActorTextCode(wardrobe.m_panel_avatar.Avatar))),
            PartToggles.Build(wardrobe.ToggleCustomPart).At(Align.Bottom, -270, ButtonsY).Enters(Entrance.FromBelow),
            Group(buy).At(Align.Bottom, 180, ButtonsY).EachFrame(() => buy.SetActive(wardrobe.TriesOnPartForSale)),
            Group(equip).At(Align.BottomRight, -254, ButtonsY + 12).Enters(Entrance.FromBelow),
            CoinCounterLayout.Build(),
            BackButton(wardrobe.Close))
            .Having(Sound.Track.Select.Selector());
    }

    private static SceneObject Shelf(Panels panels, EActorPart slot, out PanelCustomPartScroll row)
    {
        // Created directly because Panels holds one instance per type and two rows are needed. Its
        // Connect step is therefore skipped, and the lock has to be set by hand.
        row = new PanelCustomPartScroll { m_part_type = slot, m_panel_uilock = panels.Get<PanelUILock>() };

        // The parts leave the shelf behind the mirror.
        const float middle = MirrorX + ShelfReach / 2;
        // The clipping window runs from -706 to 1394, so its middle is 344; the row's root is
        // moved back by 344 to sit at the shelf's own centre. Windows 336 high with centres at 212
        // and -124 meet at 44 without overlapping.
        return Group(
            DressingRoom.Shelf().At(MirrorX, -128),
            Space(ShelfReach, 336).At(middle, 0).Having(new GraphicGroup { Clips = true }).With(
                DragArea(out row.m_trigger_drag),
                Group().At(-middle, 0).As(out row.m_root_object)))
            .Named($"{slot}Shelf").Having(row);
    }
}
