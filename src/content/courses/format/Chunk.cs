namespace Quorvantelis.Content.Courses;

/// <summary>A section's place in a chunk; with <paramref name="Extras"/> its extra hazards always show.</summary>
public sealed record Placement(Section Section, Vector2 Origin, bool Extras)
{
    public Vector2 Exit => Origin + new Vector2(Section.Length, Section.Rise);
}

/// <summary>A row of sections that the game places as one piece: a stage, an item-rush chunk or a challenge layer.</summary>
public sealed record Chunk(string Name, IReadOnlyList<Placement> Placements)
{
    /// <summary>Roof before the first section, so that a run which starts here has ground behind it to the edge of the view.</summary>
    public const int Apron = 4;

    public CourseLine? Source { get; init; }

    /// <summary>What the items along the route add up to.</summary>
    public int Points { get; init; }

    public int Coins { get; init; }

    /// <summary>The number of random trap groups among which the extra hazards are dealt; with none they stay hidden.</summary>
    public int TrapGroups { get; init; }

    /// <summary>The number on its arch.</summary>
    public int Level { get; init; }

    /// <summary>A death anywhere in the chunk is revived for free.</summary>
    public bool Revives { get; init; }

    /// <summary>The game swaps the materials of chunks that are named as stages are.</summary>
    public bool IsStage => Name.Contains("stage_", StringComparison.Ordinal);

    public Vector2 Exit => Placements[^1].Exit;

    public static Chunk Of(string name, IEnumerable<(Section Section, bool Extras)> sections)
    {
        var placements = new List<Placement>();
        foreach (var (section, extras) in sections)
            placements.Add(new Placement(section, placements is [.., var last] ? last.Exit : new Vector2(Apron, 0), extras));
        return new Chunk(name, placements);
    }
}

/// <summary>One slot of a mode's course: the chunks that can fill it, and the trap level of its first turn.</summary>
public sealed record CourseLayer(int Level, IReadOnlyList<Chunk> Chunks);

/// <summary>The four courses: two lists of stages and one for each scored mode.</summary>
public enum CourseKind { Easy, Normal, Rush, Challenge }
