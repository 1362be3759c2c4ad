namespace Quorvantelis.Content.Sound;

/// <summary>A music track; it converts to the track number that a screen's <see cref="UIMusicSelector"/> takes.</summary>
public sealed record Track(string Name, Func<Song> Song)
{
    /// <summary>For the title and the mode select.</summary>
    public static readonly Track Title = new("title", HarbourMorning.Song);

    /// <summary>For the play screen and the screens that lead into a run.</summary>
    public static readonly Track Run = new("run", RooftopDash.Song);

    public static readonly Track Results = new("results", LemonadeStand.Song);

    /// <summary>For gifts, the capsule draw, records and unlocks.</summary>
    public static readonly Track Celebration = new("celebration", Carousel.Song);

    /// <summary>For the pause, continue and options screens.</summary>
    public static readonly Track Pause = new("pause", CloudWatching.Song);

    /// <summary>For choosing a stage, a character or an outfit.</summary>
    public static readonly Track Select = new("select", SundayBest.Song);

    private static readonly Track[] InLoadOrder = [Title, Run, Results, Celebration, Pause, Select];

    public static IReadOnlyList<Track> All => InLoadOrder;

    public string Path => Setting.m_base_path_music + Name;

    public static implicit operator int(Track track) => Array.IndexOf(InLoadOrder, track);

    /// <summary>The component that gives a screen this track.</summary>
    public UIMusicSelector Selector(float volume = 1) => new() { m_id = this, m_volume = volume };
}
