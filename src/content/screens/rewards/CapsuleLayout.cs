/*
 * Builds the capsule draw page and wires it to PanelGashapon. Build places the toy machine, a
 * start view and a result view on one page, and the As(out ...) calls hand the parts to fields of
 * the panel. The buttons and keys call back into the panel. Build then gives the panel timed lists
 * of sounds and effects, whose times come from CapsuleMachine, so that they match the toy's
 * opening.
 */
using Quorvantelis.Content.Cast;
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Sound;
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The capsule draw: the machine on its stand, and then the character that was won.</summary>
internal static class CapsuleLayout
{
    private const float Floor = -222;
    private const float ButtonRow = -416;
    private const float PrizeHeight = 50;

    /// <summary>
    /// The order matters for the look, because InCapsule picks each shell colour from the actor's
    /// position in this list.
    /// </summary>
    private static readonly EActor[] Teasers =
        [EActor.Dragon, EActor.Witch, EActor.Girl_1, EActor.Ninja, EActor.Box, EActor.Ostrich, EActor.Superranger_Red, EActor.Zombie];

    private static readonly Sprite[] Shells = [.. new[] { Hue.Gold, Hue.Green, Hue.Sky, Hue.Pink }.Select(Shell)];

    public static SceneObject Build(Panels panels)
    {
        var draw = panels.Get<PanelGashapon>();
        draw.m_panel_character_select = panels.Get<PanelCharacterSelect>();
        // The arguments run in order, and the calls inside fill the panel's fields as well as
        // gather and burst. The lists below can therefore be set only once the page exists.
        var page = Page(draw,
            Spotlight(new Color(0x8580F5)),
            Floating(Teasers.Select(InCapsule)),
            PageHeading(Text.CapsuleDraw).WhenShownSays(() => draw.m_first_run ? Text.FirstRunner : Text.CapsuleDraw),
            Group(Podium(560), Toy.Displayed(CapsuleMachine.Build(), 164)).At(0, Floor).As(out draw.m_gashapon).Enters(Entrance.FromAbove),
            StartView(draw).As(out draw.m_panel_start),
            ResultView(draw).As(out draw.m_panel_result),
            UiFx.Gather.Piece(out var gather).At(0, PrizeHeight),
            UiFx.Capsule.Piece(out var burst).At(0, PrizeHeight),
            CoinCounterLayout.Build(),
            OnKey(Key.Escape, draw.Close));

        // These constants also key the machine's tracks, so changing one moves the sound and the
        // motion together.
        draw.m_open_sounds =
        [
            new GashaponSound(CapsuleMachine.CoinIn, UiSfx.CapsuleCoin),
            new GashaponSound(CapsuleMachine.Crank, UiSfx.CapsuleCrank),
            new GashaponSound(CapsuleMachine.Rattle, UiSfx.CapsuleRattle),
            new GashaponSound(CapsuleMachine.Drop, UiSfx.CapsuleDrop),
            new GashaponSound(CapsuleMachine.Split, UiSfx.CapsuleOpen),
        ];
        // The gathering effect starts at 2.6 - 1.1 = 1.5 seconds, just before the capsule drops at
        // 1.6, and the burst starts as the capsule splits at 2.6.
        draw.m_open_effects = [new GashaponEffect(CapsuleMachine.Split - 1.1f, gather), new GashaponEffect(CapsuleMachine.Split, burst)];
        return page.Having(Sound.Track.Celebration.Selector());
    }

    /// <summary>
    /// The integer division makes the colours less regular than a plain cycle: numbers 0 to 7 take
    /// shells 0, 1, 3, 0, 2, 3, 1, 2, so neighbours differ and each of the four is used twice. The
    /// shell comes last, over the portrait.
    /// </summary>
    private static SceneObject InCapsule(EActor actor, int number) =>
        Group(
            Picture(Skin.Disc, 214).Tinted(Color.White.WithAlpha(0.4f)),
            Picture(Portraits.Of(actor), 156).At(0, 20),
            Picture(Shells[number * 3 / 2 % Shells.Length], 220));

    /// <summary>
    /// Nothing is filled above the seam, so the portrait placed behind the sprite shows through the
    /// upper half.
    /// </summary>
    private static Sprite Shell(Color color) => new("shell", 220, 220, canvas =>
    {
        canvas.Inside(Circle(110, 110, 105), () =>
        {
            canvas.Fill(Block(0, 150, 220, 70), color, color.Shade(0.12f));
            // Painted second, because it overlaps the top 8 units of the coloured block to form a
            // pale seam.
            canvas.Fill(Block(0, 146, 220, 12), color.Pale(0.6f));
        });
        // The outline covers radii 103 to 109, which hides the clipped edge at 105 and still fits
        // the 220-unit canvas.
        canvas.Stroke(Circle(110, 110, 106) + "M11 145H209", Hue.Ink, 6);
        canvas.Stroke("M24 88Q32 56 58 38", Color.White.WithAlpha(0.85f), 9);
    });

    /// <summary>
    /// A click calls Open directly, while Return goes through the panel's OnEnterKey. The lock mark
    /// is handed to the panel, which needs it to show that a draw can't be opened.
    /// </summary>
    private static SceneObject StartView(PanelGashapon draw) =>
        Group(
            DrawButton(Text.Open, draw, out draw.m_text_need_coin).With(LockMark().As(out draw.m_image_open_unable))
                .Keyed(Key.Return, draw.OnEnterKey)
                .At(0, ButtonRow).Enters(Entrance.FromBelow, 0.15f),
            BackButton(draw.Close).Sounding(EUISound.None).As(out draw.m_image_close_start)).Covering();

    // Return asks for another draw and is refused where none is offered; the OK buttons answer Escape.
    private static SceneObject ResultView(PanelGashapon draw) =>
        Group(
            Sunburst(900).At(0, 60),
            UiFx.Confetti.Piece(out var confetti).WhenShown(() => confetti.ShowAnew()),
            Group(AvatarLayout.Stand(620), AvatarLayout.OnBanner(out draw.m_panel_avatar, 200, drop: 84)).At(0, -160).Enters(Entrance.Pop),
            Group(Badge(Text.New, 150).As(out draw.m_image_new_actor)).At(350, 290).Scaled(1.7f).Enters(Entrance.Stamp, 0.4f),
            Row(40,
                Button(Icon.Check, Text.Ok, draw.Close, Key.Escape, width: 340).Sounding(EUISound.None).As(out draw.m_image_close),
                DrawButton(Text.TryAgain, draw, out draw.m_text_need_coin2).Named("Retry").Blinking(out draw.m_image_gashapon_blink)
                    .Keyed(Key.Return, draw.OnEnterKey).As(out draw.m_image_retry),
                MainButton(Icon.Check, Text.Ok, draw.Close, Key.Escape).Sounding(EUISound.None).As(out draw.m_image_close2))
                .At(0, ButtonRow).Enters(Entrance.FromBelow, 0.3f));

    /// <summary>
    /// Shared by the start and result views. Each call makes its own price label, which the caller
    /// must store in a separate panel field, since both labels exist at once.
    /// </summary>
    private static SceneObject DrawButton(Text caption, PanelGashapon draw, out Label price) =>
        Button(640, 152, Hue.Green, draw.Open,
        [
            Heading(caption, 300, 60).At(-135, 0),
            Picture(Skin.Capsule(92), 250, 92).Tinted(Hue.Green.Shade(0.25f)).At(165, 0).With(Price(out price, 230, 54)),
        ]);
}
