/*
 * Builds two pages from the same pieces: a portrait with a prize, a bonus pill, and buttons to
 * share or go on. The panels receive the portrait and both bonus pictures to fill or switch. The
 * new record page also prepares a timed firework show, where one array of times drives both the
 * effects and their sounds, so picture and noise keep together.
 */
using Quorvantelis.Content.Effects;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The two screens that put the runner in the spotlight and hand over an item: challenge cleared and new record.</summary>
internal static class CelebrationLayout
{
    /// <summary>
    /// Three rounds over the four centres make twelve fireworks.
    /// </summary>
    private const int Volleys = 3;
    private const float SecondsBetweenFireworks = 0.38f;
    /// <summary>
    /// Seconds by which the launch sound comes before the burst. It has to stay below the first
    /// burst time of 0.5, or the first launch would get a negative time.
    /// </summary>
    private const float FireworkClimb = 0.35f;

    // In the interface camera's units, clear of the portrait and the figures.
    private static readonly Vector2[] FireworkCentres = [new(-1.25f, 0.55f), new(1.25f, 0.55f), new(-1.2f, -0.1f), new(1.2f, -0.1f)];

    public static SceneObject ChallengeCleared(Panels panels)
    {
        var clear = panels.Get<PanelClear>();

        // The panel is hidden before NextPanel runs, so that whatever follows does not open under
        // it.
        void Next()
        {
            clear.Hide();
            clear.NextPanel();
        }

        return Page(clear,
            Spotlight(Hue.Blue).Enters(Entrance.Fade),
            UiFx.Confetti.Piece(out clear.m_clear_vfx),
            Hero(out clear.m_image_player, Picture(Icon.Trophy, 190).At(150, -110).Turned(-10)),
            Heading(Text.ChallengeClearedBody, 1300, 64).At(0, -104).Enters(Entrance.Pop, delay: 0.3f),
            Bonus(out clear.m_image_revival, out clear.m_image_magnet),
            PageHeading(Text.ChallengeCleared, 1060),
            Buttons(clear.Share, Next))
            .Having(Sound.Track.Celebration.Selector());
    }

    public static SceneObject NewRecord(Panels panels)
    {
        var record = panels.Get<PanelNewRecord>();
        var sky = Group();
        // Bursts run from 0.5 seconds to 0.5 + 11 * 0.38 = 4.68.
        var times = Enumerable.Range(0, Volleys * FireworkCentres.Length).Select(i => 0.5f + i * SecondsBetweenFireworks).ToArray();
        record.m_effects = new NewRecordEffect[times.Length];
        for (int i = 0; i < times.Length; i++)
        {
            // The remainders cycle through effects and centres independently. For i = 5 the centre
            // is number 1, and the effect depends on how many there are.
            sky.With(UiFx.Fireworks[i % UiFx.Fireworks.Count].Piece(out var firework));
            record.m_effects[i] = new NewRecordEffect(times[i], firework) { m_center = FireworkCentres[i % FireworkCentres.Length] };
        }
        // All launches come first and then all bursts, so the array is not in order of time: the
        // twelfth launch at 4.33 precedes the first burst at 0.5.
        record.m_sounds =
        [
            .. times.Select(time => new NewRecordSound(time - FireworkClimb, Sound.Sfx.FireworkLaunch)),
            .. times.Select(time => new NewRecordSound(time, Sound.Sfx.Firework)),
        ];

        return Page(record,
            Spotlight(new Color(0x5560D8)).Enters(Entrance.Fade),
            sky,
            Hero(out record.m_image_player, Picture(Icon.Crown, 170).At(-122, 150).Turned(32)),
            Heading("", 1100, 150).Tinted(Hue.Gold).At(0, -112).As(out record.m_text_score).Enters(Entrance.Stamp, delay: 0.3f),
            Bonus(out record.m_image_revival, out record.m_image_magnet),
            PageHeading(Text.NewRecord),
            Buttons(record.Share, record.Close))
            .Having(Sound.Track.Celebration.Selector());
    }

    private static SceneObject Hero(out Image portrait, SceneObject prize) =>
        Group(Sunburst(900), Medallion(out portrait, 350), prize.Enters(Entrance.Stamp, delay: 0.45f))
            .At(0, 150).Enters(Entrance.Pop, delay: 0.1f);

    /// <summary>
    /// The heart and the magnet share one spot, so they overlap unless the panel hides one of them.
    /// </summary>
    private static SceneObject Bonus(out Image revival, out Image magnet) =>
        Pill(500, 92,
            Heading(Text.RecordBonus, 220, 44).At(-110, 2),
            Picture(Icon.Heart, 112).At(72, 2).Pulses().As(out revival),
            Picture(Icon.Magnet, 112).At(72, 2).Pulses().As(out magnet),
            Heading("+1", 100, 60).At(174, 2))
            .At(0, -254).Enters(Entrance.Pop, delay: 0.6f);

    /// <summary>
    /// Going on answers to Return and Escape alike.
    /// </summary>
    private static SceneObject Buttons(Action share, Action next) =>
        Row(
            Button(Icon.Share, share, Key.S).Named("Share").Sounding(EUISound.Share),
            MainButton(Icon.Next, Text.Next, next, Key.Return).Named("Next").AlsoKeyed(Key.Escape))
            .At(0, -412).Enters(Entrance.FromBelow, delay: 0.5f);
}
