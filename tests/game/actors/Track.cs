using Quorvantelis.Content.Cast;

namespace Quorvantelis.Game.Tests;

/// <summary>A bare runner with the real move set and values, standing at the origin of a course that the test lays out.</summary>
internal sealed class Track : IDisposable
{
    public Track(EActor character = EActor.Boy, int framesPerSecond = 60)
    {
        Game = StartEmptyGame();
        Game.FrameTime = 1f / framesPerSecond;
        Runner = BareRunner(character).Get<Player>()!;
        Runner.Transform.SetParent(null);
        Runner.Initialize();
        Game.Hub.Actor.Player = Runner;
    }

    public TestGame Game { get; }
    public Player Runner { get; }
    public string Move => Runner.BehaviourController.ActivedBehaviour!.Name;
    public float Y => Runner.Transform.Position.Y;
    public float Z => Runner.Transform.Position.Z;

    /// <summary>The game with no screens, no courses, no scenery and no effects on the runner's moves.</summary>
    public static TestGame StartEmptyGame(Action? prepare = null) => TestGame.Start(setup: new()
    {
        Prepare = _ =>
        {
            string[] folders = [x2bPlayground.Folder, x2bBgScroll.Folder, x2bBehaviour.Folder];
            foreach (string path in Resources.Paths.Where(path => folders.Any(path.StartsWith)).ToList())
                Resources.Unregister(path);
            Scenes.Register(SceneName.Ingame, () => [CameraRig()]);
            prepare?.Invoke();
        },
    });

    public static SceneObject BareRunner(EActor character)
    {
        // Clips that the model already has are not loaded again, so these stand in for the cast's.
        var root = RunnerRig.Build(character);
        var clips = root.AddChild("model").Add<ClipPlayer>();
        foreach (var (name, wrap) in PlayerClips.Poses)
            clips.Add(new Clip(name, RunnerClips.Lengths.GetValueOrDefault(name, 1), [], wrap));
        root.Add<ActorPartsSnapshot>();
        return root;
    }

    public SceneObject Floor(float from = -5, float to = 200, float top = 0) => Box(from, to, top - 1, top, Setting.m_layer_ground);

    public SceneObject Wall(float from, float to, float bottom, float top) => Box(from, to, bottom, top, Setting.m_layer_wall);

    public SceneObject Box(float from, float to, float bottom, float top, int layer)
    {
        var box = SceneObject.Spawn("box");
        box.Layer = layer;
        box.Position = new Vector3(0, (bottom + top) / 2, (from + to) / 2);
        box.Add(new BoxCollider { Size = new Vector3(3, top - bottom, to - from), IsTrigger = layer == Setting.m_layer_trigger });
        return box;
    }

    public T Volume<T>(T volume, float from, float to, float bottom, float top) where T : ITrigger =>
        Box(from, to, bottom, top, Setting.m_layer_trigger).Add(volume);

    /// <summary>Sends an event and plays the frame that takes it.</summary>
    public void Send(EUserEvent evt)
    {
        Runner.OnUserEvent(evt);
        Game.Step();
    }

    public void RunTo(float z)
    {
        Send(EUserEvent.Right);
        Game.Until(() => Z >= z, 5);
    }

    /// <summary>Plays on until the runner is in that behaviour, and gives the greatest height on the way.</summary>
    public float Until(string move)
    {
        float top = Y;
        Game.Until(() =>
        {
            top = MathF.Max(top, Y);
            return Move == move;
        }, timeout: 5, what: move);
        return top;
    }

    /// <summary>Hangs operators on the behaviour that an event leads to from standing.</summary>
    public void AddOperators(EUserEvent evt, params x2bBehaviour_op[] operators)
    {
        var behaviour = Runner.BehaviourController.DefaultBehaviour!.GetBehaviourTransaction(evt)!.Behaviour!;
        BehaviourLoader.LoadOperators(behaviour, new x2bBehaviour_data(behaviour.Name, [.. operators]));
    }

    public void Dispose() => Game.Dispose();

    private static SceneObject CameraRig()
    {
        var rig = new SceneObject("camera");
        rig.Add<Camera>();
        rig.Add<SideScrollCamera>();
        return rig;
    }
}
