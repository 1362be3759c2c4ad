/*
 * Publishes the course chunks to the game, from embedded text files to templates, pools and
 * layers. The book is read once, on first use, and Register, Prepare and Bake all walk it.
 * Register only stores a factory for each chunk, while Prepare builds every chunk and drops the
 * result, leaving its item plan in the shared cache. Both go through Build, which compiles the
 * chunk and paints those that belong to the challenge.
 */
using System.Collections.Concurrent;
using Quorvantelis.Content.Props;

namespace Quorvantelis.Content.Courses;

/// <summary>The chunks and layers of every mode's courses.</summary>
public sealed class CoursesTopic : ContentTopic
{
    private static readonly Lazy<CourseBook> Shipped = new(() => new CourseBook(EmbeddedFiles()));
    /// <summary>
    /// Item plans by chunk name, kept so that repeated builds do not deal the items again. Two
    /// chunks of the same name would share one plan.
    /// </summary>
    private static readonly ConcurrentDictionary<string, List<PlannedItem>> Items = [];

    public static CourseBook Book => Shipped.Value;

    public static EGameMode ModeOf(CourseKind kind) => kind switch
    {
        CourseKind.Rush => EGameMode.ItemRush,
        CourseKind.Challenge => EGameMode.Challange,
        _ => EGameMode.Stage,
    };

    public override void Register()
    {
        foreach (var chunk in Book.Chunks)
            Resources.RegisterTemplate(Setting.m_base_path_playground + chunk.Name, () => Build(chunk));
    }

    public override void Prepare()
    {
        foreach (var chunk in Book.Chunks)
            Build(chunk);
    }

    // One of each chunk is enough: each stands in one layer, and is parked long before that layer comes round again.
    public override void Bake(Bakery bakery)
    {
        var file = bakery.Ingame.Playground;
        file.m_pool.AddRange(Book.Chunks.Select(chunk => new x2bPlayground_pool(1, chunk.Name)));
        foreach (var kind in Enum.GetValues<CourseKind>())
        {
            // Only the normal course gets user key 1. A prop's id is its position within its own
            // layer, starting at 0.
            file.m_layer.AddRange(Book[kind].Select(layer => new x2bPlayground_layer(
                m_user_key: kind == CourseKind.Normal ? 1 : 0,
                m_game_mode: ModeOf(kind),
                m_start_id: 0,
                m_start_level: layer.Level,
                m_max_level: 0,
                m_level_up_phase: [],
                m_prop: [.. layer.Chunks.Select((chunk, id) => new x2bPlayground_prop(id, chunk.Name, []))])));
        }
    }

    private static SceneObject Build(Chunk chunk)
    {
        var built = ChunkBuilder.Build(chunk, Items.GetOrAdd(chunk.Name, _ => ItemPlan.For(chunk)));

        // The game repaints stages and item rush by itself, but never the challenge. Its start and run-out match their neighbours.
        var layer = Book[CourseKind.Challenge].ToList().FindIndex(layer => layer.Chunks.Contains(chunk));
        // FindIndex gives -1 for a chunk outside the challenge, which stays unpainted. Layers 0
        // and 1 both take mood pair 0, layer 2 takes pair 1, and layers beyond the last pair keep
        // the last.
        if (layer >= 0)
            Moods.Apply(built, Math.Clamp(layer - 1, 0, Moods.Pairs.Length - 1));
        return built;
    }

    private static Dictionary<string, string> EmbeddedFiles()
    {
        var assembly = typeof(CoursesTopic).Assembly;
        // Keys get forward slashes whatever separator the resource name has, while the stream is
        // opened by the unchanged name. Two names that differ only in their slashes would make
        // ToDictionary throw.
        return assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(CourseBook.Folder, StringComparison.Ordinal))
            .ToDictionary(name => name.Replace('\\', '/'), name =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            });
    }
}
