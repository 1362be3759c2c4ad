using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The stage select: postcards along the pier, where the sun sets when the normal difficulty is chosen.</summary>
internal static class StageSelectLayout
{
    private const float HalfWidth = 230;
    private const float ButtonsY = 132;

    // The spare height of a 4:3 window above and below the wide screen's, and the share of it that the row sinks by.
    private const float MostSpare = 180;
    private const float SinkPerSpare = 0.85f;

    public static SceneObject Build(Panels panels)
    {
        var select = panels.Get<PanelStageSelect>();
        select.m_panel_gamemode = panels.Get<PanelGameMode>();
        panels.Get<PanelInitialize>().m_event_initialize += select.Initialize;

        var play = MainButton(Icon.Play, Text.Play, select.GameStart, width: 420).Sounding(EUISound.None)
            .With(LockMark().As(out select.m_image_select_lock))
            .Keyed(Key.Return, select.OnEnterKey);

        return Page(select,
            Pier.Build(edge: -120, isEvening: () => select.m_image_hard_unable.IsShown),
            Lower(Glow(900, Hue.Cream).At(0, 70)),
            DragArea(out select.m_trigger_drag),
            Lower(Group(Kiosk.Beyond(select.Carousel, -1), Kiosk.Beyond(select.Carousel, 1)).As(out select.m_root_object)
                .Enters(Entrance.FromRight)),
            PageHeading(Text.ChooseStage),
            StarCount(),
            Difficulty(select).At(Align.BottomLeft, 44 + HalfWidth, ButtonsY).Enters(Entrance.FromBelow, 0.06f),
            BetweenArrows(play, select.OnDrag).At(Align.Bottom, 0, ButtonsY).Enters(Entrance.FromBelow),
            Button(Icon.Pin, Text.NextUp, select.OnSpaceKey, Key.Space, width: 400, height: 124, name: "NextUp")
                .At(Align.BottomRight, -244, ButtonsY).Enters(Entrance.FromBelow, 0.06f),
            BackButton(select.OnEscKey, name: "Close"))
            .Having(Sound.Track.Select.Selector());
    }

    // A window taller than the wide screen leaves more boards between the easels and the buttons, which are held to the bottom
    // edge. There the row stands further down the pier, so that no wide stretch of bare floor opens under it. It is moved and not
    // scaled, so that a drag still carries the postcards exactly as far as the pointer.
    private static SceneObject Lower(SceneObject piece)
    {
        var lower = Group(piece);
        return lower.EachFrame(() => lower.At(0, -SinkPerSpare * Math.Clamp((Canvas.Size.Y - Canvas.ReferenceSize.Y) / 2, 0, MostSpare)));
    }

    private static SceneObject StarCount() =>
        Pill(330, 84, Heading("", 220, 48).At(34, 0).As(out Label count), Picture(Icon.Star, 108).At(-134, 2))
            .At(Align.TopRight, -210, -Inset + 12).Enters(Entrance.FromRight)
            .WhenShown(() =>
            {
                var hub = GameSystem.Get();
                int most = (hub.Playground.StageNum + hub.Playground.StageEasyNum) * Setting.m_stage_mode_star_count;
                count.Text = L10N.Format(TextId.StarsCollected, hub.GameData.GetCollectedStageModeStarNum(), most);
            });

    /// <summary>A switch of two halves, of which the chosen one is raised.</summary>
    private static SceneObject Difficulty(PanelStageSelect select)
    {
        const float height = 124;
        static SceneObject Half(Text name, Color color, float side, out Image chosen) =>
            Group(
                Heading(name, HalfWidth - 40, 42).Tinted(Hue.Grey.Pale(0.4f)),
                Tile(HalfWidth, height, color, Heading(name, HalfWidth - 36, 46)).Enters(Entrance.Pop).As(out chosen))
                .At(side * HalfWidth / 2, 0);

        var shut = Picture(Skin.Rounded, HalfWidth - 20, height - 24).Tinted(Hue.Ink).At(HalfWidth / 2 - 2, 0).With(
            Heading(Text.Normal, HalfWidth - 60, 30).Tinted(Hue.Grey.Pale(0.4f)).At(0, 28),
            Captioned(Icon.Star, Heading("", 0, 44).As(out select.m_text_hard_mode_unlock_star), 150, 52).At(0, -18),
            Picture(Icon.Lock, 68).Turned(-8).At(Align.TopRight, 8, 14));

        return Picture(Skin.Base(Hue.Ink), 2 * HalfWidth, height)
            .With(
                Half(Text.Easy, Hue.Teal, -1, out select.m_image_easy_unable),
                Half(Text.Normal, Hue.Pink, 1, out select.m_image_hard_unable),
                shut.As(out select.m_hard_mode_lock))
            .Clickable(select.ToggleDifficulty).Keyed(Key.Up);
    }
}
