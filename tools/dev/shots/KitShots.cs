/*
 * Makes three sheets of interface pieces: all the icons, the common controls, and a reward page
 * with its spotlight. Each content method only builds an array of scene objects; Sheet starts a
 * game, groups them over its whole canvas, lets the game run a little and takes the picture.
 */
using Quorvantelis.Content;
using Quorvantelis.Content.Screens;
using Quorvantelis.Harness;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Dev;

/// <summary>Sample sheets of the interface kit, for choosing pieces and for judging changes to them.</summary>
internal static class KitShots
{
    public static IEnumerable<Shot> All => [Sheet("kit-icons", Icons), Sheet("kit-pieces", Pieces), Sheet("kit-spotlight", Reward)];

    /// <summary>
    /// The content comes as a function, so that its pieces are built inside the game that shows
    /// them and not when the list of shots is made.
    /// </summary>
    private static Shot Sheet(string name, Func<SceneObject[]> content) => new(name, studio =>
    {
        using var game = TestGame.Start();
        Group(content()).Covering().SetParent(game.Find<Canvas>().Owner);
        game.Run(1);
        return studio.Picture(game);
    });

    private static SceneObject[] Icons()
    {
        // Reads the public fields of Icon by reflection, so a new icon appears here by itself.
        // Each of them must be static and hold a Sprite, or the read or the cast fails.
        var icons = typeof(Icon).GetFields().Select(field => Column(0, Picture((Sprite)field.GetValue(null)!, 112), Body(field.Name, 136, 24)));
        // Thirteen icons to a row: 30 would give rows of 13, 13 and 4.
        return [Picture(null).Covering().Tinted(Hue.Sky), Column(16, [.. icons.Chunk(13).Select(row => Row(8, row))])];
    }

    /// <summary>
    /// Pieces that need their inner parts set hand them back through out variables, which the Set
    /// call later in the same expression fills in.
    /// </summary>
    private static SceneObject[] Pieces() =>
    [
        Backdrop(),
        PageHeading("PageHeading"),
        BackButton(Nothing),
        Pill(300, 84, Price(out var coins)).At(Align.TopRight, -190, -90).Set<Label>(_ => coins.Text = "1250"),
        Card("Card",
            Body("Body text wraps, and shrinks to its box.", 640, lines: 2),
            Well(640, 120, Row(Body("Well", 160), Picture(Skin.SwitchOff, 150), Picture(Skin.SwitchOn, 150))),
            Bar(out var filling, 640).Set<Image>(_ => filling.Fill = 0.6f),
            Row(Button(Icon.Home, Nothing), Button(Icon.Restart, Nothing, Key.Space)))
                .At(-480, -110),
        Column(44,
            Heading("Heading 1234m", 800),
            Row(Tile(200, 200, Hue.Gold, Picture(Icon.Gift, 130)), Tile(200, 200, Hue.Cream, Body("Tile", 160)),
                Tile(200, 200, Hue.Teal, Picture(Icon.Star, 130))),
            Row(
                Button(Icon.Gear, Text.Options, Nothing).With(Badge(Text.New, 110)),
                Button(Icon.Capsule, Nothing, color: Hue.Pink).Blinking(out var blink).Set<UIBlink>(_ => blink.Blink = true),
                Button(Icon.Shirt, Nothing).With(LockMark())),
            Bar(out _, out _, out _, 700, color: Hue.Gold),
            MainButton(Icon.Play, Text.Play, Nothing, Key.Return)).At(440, -100),
    ];

    /// <summary>
    /// The last heading mixes Latin, Cyrillic, Korean, Japanese and Chinese, so one look shows
    /// whether each script is drawn.
    /// </summary>
    private static SceneObject[] Reward() =>
    [
        Spotlight(Hue.Blue),
        Sunburst(1000),
        Podium(520).At(0, -260),
        Model(Resources.Load<Template>(Setting.m_base_path_avatar + EActor.Boy)!.Build(), 220).At(0, -260),
        PageHeading("Spotlight"),
        Model(Group().Having(new WorldText { Text = "Text for signs\nin the world", Font = Fonts.Latin }), 60).At(-600, 0).Turned(8),
        Heading("Türkçe Русский 한국어 日本語 简体中文 繁體中文", 1700, 56).At(0, -440),
    ];

    /// <summary>
    /// Given to buttons that are only there to be looked at.
    /// </summary>
    private static void Nothing() { }
}
