using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Sound;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The capsule draw: the machine on its stand, and then the character that was won.</summary>
internal static class CapsuleLayout
{
    private const float Floor = -205;
    private const float ButtonRow = -424;
    private const float PrizeHeight = 50;

    public static SceneObject Build(Panels panels)
    {
        var draw = panels.Get<PanelGashapon>();
        draw.m_panel_character_select = panels.Get<PanelCharacterSelect>();
        var page = Page(draw,
            Spotlight(Hue.Teal),
            Podium(620).At(0, Floor),
            PageHeading(Text.CapsuleDraw).WhenShownSays(() => draw.m_first_run ? Text.FirstRunner : Text.CapsuleDraw),
            Toy.Displayed(CapsuleMachine.Build(), 156, turn: 0).At(0, Floor).As(out draw.m_gashapon).Enters(Entrance.FromAbove),
            StartView(draw).As(out draw.m_panel_start),
            ResultView(draw).As(out draw.m_panel_result),
            UiFx.Gather.Piece(out var gather).At(0, PrizeHeight),
            UiFx.Capsule.Piece(out var burst).At(0, PrizeHeight),
            CoinCounterLayout.Build(),
            OnKey(Key.Escape, draw.Close));

        draw.m_open_sounds =
        [
            new GashaponSound(CapsuleMachine.CoinIn, UiSfx.CapsuleCoin),
            new GashaponSound(CapsuleMachine.Crank, UiSfx.CapsuleCrank),
            new GashaponSound(CapsuleMachine.Rattle, UiSfx.CapsuleRattle),
            new GashaponSound(CapsuleMachine.Drop, UiSfx.CapsuleDrop),
            new GashaponSound(CapsuleMachine.Split, UiSfx.CapsuleOpen),
        ];
        draw.m_open_effects = [new GashaponEffect(CapsuleMachine.Split - 1.1f, gather), new GashaponEffect(CapsuleMachine.Split, burst)];
        return page.Having(Sound.Track.Celebration.Selector());
    }

    // Return clicks the button, because the screen's own confirm handler refuses the very first draw.
    private static SceneObject StartView(PanelGashapon draw) =>
        Group(
            DrawButton(Text.Open, draw, out draw.m_text_need_coin).With(LockMark().As(out draw.m_image_open_unable)).Keyed(Key.Return)
                .At(0, ButtonRow).Enters(Entrance.FromBelow, 0.15f),
            BackButton(draw.Close).Sounding(EUISound.None).As(out draw.m_image_close_start)).Covering();

    private static SceneObject ResultView(PanelGashapon draw) =>
        Group(
            Sunburst(1100).At(0, 60),
            AvatarLayout.Build(out draw.m_panel_avatar, 205).At(0, Floor).Enters(Entrance.Pop),
            Group(Badge(Text.New, 150).As(out draw.m_image_new_actor)).At(400, 230).Scaled(1.7f).Enters(Entrance.Stamp, 0.4f),
            UiFx.Confetti.Piece(out var confetti).WhenShown(() => confetti.ShowAnew()),
            Row(40,
                Button(Icon.Check, Text.Ok, draw.Close, Key.Escape, width: 340).Sounding(EUISound.None).As(out draw.m_image_close),
                DrawButton(Text.TryAgain, draw, out draw.m_text_need_coin2).Named("Retry").Blinking(out draw.m_image_gashapon_blink)
                    .Keyed(Key.Return, draw.OnEnterKey).As(out draw.m_image_retry),
                MainButton(Icon.Check, Text.Ok, draw.Close, Key.Return).Sounding(EUISound.None).As(out draw.m_image_close2))
                .At(0, ButtonRow).Enters(Entrance.FromBelow, 0.3f));

    private static SceneObject DrawButton(Text caption, PanelGashapon draw, out Label price) =>
        Button(640, 152, Hue.Green, draw.Open,
        [
            Heading(caption, 300, 60).At(-135, 0),
            Picture(Skin.Capsule(92), 250, 92).Tinted(Hue.Green.Shade(0.25f)).At(165, 0).With(Price(out price, 230, 54)),
        ]);
}
