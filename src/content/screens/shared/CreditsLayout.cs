/*
 * Builds the credits page from two static tables of name and licence pairs. Build fetches the
 * panel, stacks the logo above a card, and turns each table into a Listing, whose rows come from
 * Entry. Going back deactivates the panel's owner and does not destroy the page.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The credits: the logo, and the libraries and fonts that the game ships with their licences.</summary>
internal static class CreditsLayout
{
    private const float ListWidth = 780;

    private static readonly (string Name, string Licence)[] Libraries =
    [
        (".NET", "MIT"),
        ("SDL 3", "zlib"),
        ("SDL3-CS, Silk.NET, SkiaSharp", "MIT"),
        ("Skia", "BSD 3-Clause"),
    ];

    /// <summary>
    /// An empty licence marks a line that belongs to the typeface before it, so the order of the
    /// pairs matters.
    /// </summary>
    private static readonly (string Name, string Licence)[] Typefaces =
    [
        ("Nunito", "SIL Open Font License 1.1"),
        ("© 2014 The Nunito Project Authors", ""),
        ("Noto Sans CJK", "SIL Open Font License 1.1"),
        ("© 2014–2021 Adobe", ""),
    ];

    public static SceneObject Build(Panels panels)
    {
        var credits = panels.Get<PanelCredits>();
        void Close() => credits.Owner.SetActive(false);

        return Page(credits,
            Backdrop(),
            Column(72,
                Logo.Build(860).Enters(Entrance.FromAbove),
                Card(Text.Credits,
                    Body(Text.CreditsOwnWork, 2 * ListWidth, 42),
                    Row(Listing(Text.CreditsLibraries, Libraries), Listing(Text.CreditsFonts, Typefaces)),
                    Captioned(Icon.Heart, Body(Text.CreditsThanks, 0, 52), 2 * ListWidth, 72))),
            BackButton(Close));
    }

    private static SceneObject Listing(Text heading, (string Name, string Licence)[] entries) =>
        Well(ListWidth, 310, Column(4, [Body(heading, ListWidth - 72, 42).Tinted(Hue.Blue.Shade(0.15f)), .. entries.Select(Entry)]));

    /// <summary>
    /// Name and licence share one row of ListWidth - 72 = 708 units, aligned to opposite ends, so a
    /// long pair would run into each other.
    /// </summary>
    private static SceneObject Entry((string Name, string Licence) entry) =>
        Body(entry.Name, ListWidth - 72, 32).Aligned(Align.Left).Tinted(entry.Licence == "" ? Hue.Ink.Pale(0.25f) : Hue.Ink)
            .With(Body(entry.Licence, ListWidth - 72, 28).Aligned(Align.Right).Tinted(Hue.Ink.Pale(0.25f)));
}
