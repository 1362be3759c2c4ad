using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>Something a player has to get through, and so something to prove: a stage, an item-rush chunk or a challenge layer.</summary>
public sealed record Course(CourseKind Kind, int Layer, int Index, Chunk Chunk)
{
    public static IReadOnlyList<Course> All { get; } =
    [
        .. Enum.GetValues<CourseKind>().SelectMany(kind => CoursesTopic.Book[kind]
            .SelectMany((layer, i) => layer.Chunks.Select((chunk, index) => new Course(kind, i, index, chunk)))
            .Where(course => course.IsStage ? course.Layer == 1 : kind == CourseKind.Rush || course.Layer < CoursesTopic.Book[kind].Count - 1)),
    ];

    public string Name => Chunk.Name;
    public bool IsStage => Kind is CourseKind.Easy or CourseKind.Normal;

    /// <summary>By how many milliseconds any one press may be early or late.</summary>
    public int Tolerance => (Kind, Layer) is (CourseKind.Easy, _) or (CourseKind.Rush, 0) or (CourseKind.Challenge, <= 1) ? 100 : 50;

    /// <summary>A death in any other stage restarts it.</summary>
    public bool HasRevivals => !IsStage || Index == 0;

    /// <summary>Starts a run on this course; in the scored modes it stands alone, with so many random trap groups showing.</summary>
    public void Start(TestGame game, int trapLevel = 0)
    {
        game.StartRun(Kind, Index);
        if (!IsStage)
        {
            game.Hub.Playground.ReleaseAll();
            CourseRuns.PlaceAlone(game.Hub.Playground.GetPlayground(Setting.m_base_path_playground + Name, -1)!, trapLevel, z: 0);
            game.ReviveAt(Chunk.Placements[0]);
        }
    }

    public override string ToString() => $"{Kind.ToString().ToLowerInvariant()} {Name}";
}
