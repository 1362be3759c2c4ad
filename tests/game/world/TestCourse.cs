/*
 * Boots a test game whose course is made of the layers a test passes in, and drives the runner
 * along it. The constructor bakes the layers to data and registers a template for each chunk name.
 * Start begins a run, after which Send, RunTo and Visit step the frames. The static helpers build
 * layers and furnish chunks with markers, boxes, items and trap groups. The course owns its game,
 * so it has to be disposed to end it.
 */
using Quorvantelis.Bake;
using Quorvantelis.Content.Scenery;

namespace Quorvantelis.Game.Tests;

/// <summary>The game with a bare runner on flat chunks that the test describes, layer by layer.</summary>
internal sealed class TestCourse : IDisposable
{
    public const float ChunkLength = 40;

    /// <param name="furnish">Adds to each chunk, which has a floor and spawn markers at 5 and 25.</param>
    public TestCourse(x2bPlayground_layer[] layers, Action<Playground>? furnish = null, Action? prepare = null)
    {
        // A name may occur in several layers but is pooled and registered once.
        var names = layers.SelectMany(layer => layer.m_prop).Select(prop => prop.m_path).Distinct().ToList();
        var courses = new x2bPlayground { m_pool = [.. names.Select(name => new x2bPlayground_pool(1, name))], m_layer = [.. layers] };
        Game = Track.StartEmptyGame(() =>
        {
            Resources.Register(x2bPlayground.Folder + SceneName.Ingame, () => new DataAsset(DataWriter.Write(courses)));
            Resources.RegisterTemplate("Actor/Boy", () => Track.BareRunner(EActor.Boy));
            Scenes.Register(SceneName.Ingame, () => [RunCamera.Build()]);
            // The template is built anew for each chunk object, so furnish runs once per object
            // and not again when a pooled chunk is placed.
            foreach (string name in names)
                Resources.RegisterTemplate(Setting.m_base_path_playground + name, () => Chunk(furnish));
            // Comes after the course's own registrations, while the game is still being set up.
            prepare?.Invoke();
        });
    }

    /// <summary>A challenge of one chunk over and over, already started.</summary>
    public TestCourse(Action<Playground>? furnish = null, Action? prepare = null)
        : this([Layer(EGameMode.Challange, "flat")], furnish, prepare) => Start(EGameMode.Challange);

    public TestGame Game { get; }
    public GameSystem Hub => Game.Hub;
    public PlaygroundSystem Level => Hub.Playground;
    public SideScrollCamera Camera => Hub.SideScrollCamera!;
    public Player Runner => Hub.Actor.Player!;
    public Vector3 At => Runner.Transform.Position;
    public string Move => Runner.BehaviourController.ActivedBehaviour!.Name;

    /// <summary>
    /// Candidates are numbered by their position from 0. With no names the layer has nothing to
    /// draw.
    /// </summary>
    public static x2bPlayground_layer Layer(EGameMode mode, params string[] candidates) =>
        new(0, mode, -1, 0, 0, [], [.. candidates.Select((name, id) => new x2bPlayground_prop(id, name, []))]);

    /// <summary>
    /// The course runs along Z with Y up, and X stays 0.
    /// </summary>
    public static SceneObject Marker(SceneObject parent, float z, float y = 0) => new("marker", parent) { LocalPosition = new Vector3(0, y, z) };

    /// <summary>
    /// Takes edges, not a centre and size: 14 to 28 and 0 to 2 give a centre at Z 21, Y 1 and a
    /// collider 14 long and 2 high. Solid switches layer and trigger flag together, since ground
    /// must block and a volume must let the runner through.
    /// </summary>
    public static SceneObject Box(SceneObject parent, float from, float to, float bottom, float top, bool solid = false)
    {
        var box = Marker(parent, (from + to) / 2, (bottom + top) / 2);
        box.Layer = solid ? Setting.m_layer_ground : Setting.m_layer_trigger;
        box.Add(new BoxCollider { Size = new Vector3(3, top - bottom, to - from), IsTrigger = !solid });
        return box;
    }

    /// <summary>
    /// Appends a pattern to those already there, so several calls on one chunk add up.
    /// </summary>
    public static void AddItems(Playground chunk, string name, params (float Z, float Y)[] places) => chunk.m_item =
    [
        .. chunk.m_item,
        chunk.Owner.Add(new ItemPattern { m_props = [.. places.Select(at =>
            new ItemPatternProp { m_name = name, m_target = Marker(chunk.Owner, at.Z, at.Y) })] }),
    ];

    /// <summary>
    /// Wraps a single target in a group of its own, so that it can be switched apart from others.
    /// </summary>
    public static PlaygroundTrap Group(Playground chunk, SceneObject target, string clip = "") =>
        chunk.Owner.AddChild("group").Add(new PlaygroundTrap { m_props = [new PgTrapProp { m_target = target, m_anim_name = clip }] });

    public void Start(EGameMode mode)
    {
        // Ends a run that may still be going, so a test can call Start repeatedly. The mode has to
        // be set before the new run begins, as it decides the layers.
        Hub.IngameEnd();
        Hub.GameProperty.GameMode = mode;
        Hub.IngameStart();
        Game.Step();
    }

    public void Send(EUserEvent evt)
    {
        Runner.OnUserEvent(evt);
        // One frame lets the event take effect before the caller looks at the runner.
        Game.Step();
    }

    /// <summary>Runs on until the runner is that far, or dead.</summary>
    public void RunTo(float z, Action? eachFrame = null)
    {
        // Only an idle runner needs the push, so calls can follow one another without disturbing a
        // jump or a dash.
        if (Move == "idle")
            Send(EUserEvent.Right);
        Game.Until(() =>
        {
            // Runs before the distance is checked, so the frame that ends the run is seen as well.
            eachFrame?.Invoke();
            return At.Z >= z || Runner.IsDead;
        }, timeout: 300);
    }

    /// <summary>Runs through some chunks and says something about each.</summary>
    public List<T> Visit<T>(int chunks, Func<Playground, T> describe) => [.. Enumerable.Range(0, chunks).Select(i =>
    {
        // Chunk i is entered at i × 40, and the extra 6 lies just past its first spawn marker:
        // chunk 3 is described at 126. Distances count from the start of the run, so call this on
        // a fresh one.
        RunTo(i * ChunkLength + 6);
        return describe(Level.Standing!);
    })];

    public void Dispose() => Game.Dispose();

    private static SceneObject Chunk(Action<Playground>? furnish)
    {
        var root = new SceneObject("chunk");
        // The floor goes in first and stays child 0, which the camera tests rely on.
        Box(root, 0, ChunkLength, -1, 0, solid: true);
        // The spawn markers are listed with the far one first. A run starts at 5, and a revival
        // uses 25 once the runner has passed it.
        var chunk = root.Add(new Playground
        {
            m_begin = [Marker(root, 0)],
            m_end = [Marker(root, ChunkLength)], m_spawn = [Marker(root, 25), Marker(root, 5)]
        });
        // Comes last, so the test finds a complete chunk with its floor and markers.
        furnish?.Invoke(chunk);
        return root;
    }
}
