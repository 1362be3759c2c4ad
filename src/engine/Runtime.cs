namespace Quorvantelis.Engine;

/// <summary>One running engine: the world of scene objects and the frame that steps it. A process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly Dictionary<Type, object> _services = [];

    public Runtime(Host host)
    {
        _current?.Dispose();
        _current = this;
        Host = host;
        Clock.Reset();
        Rng.Seed(0);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public Host Host { get; }

    public bool InBackground { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host ends its loop when it sees this.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The hidden parent of every root object.</summary>
    internal SceneObject World { get; } = SceneObject.NewWorld();

    internal CallSchedule Calls { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal static Host? CurrentHost => _current?.Host;

    /// <summary>The running engine's one instance of <typeparamref name="T"/>: state that must not outlive a boot lives here.</summary>
    public static T Service<T>() where T : class, new()
    {
        var services = Current._services;
        if (!services.TryGetValue(typeof(T), out var service))
            services[typeof(T)] = service = new T();
        return (T)service;
    }

    /// <summary>The set in which components of one kind list themselves while they are enabled.</summary>
    public static ActiveSet<T> Active<T>() where T : class => Service<ActiveSet<T>>();

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Collects the young garbage now, while nothing moves on the screen, so that no collection is due soon after.</summary>
    public static void CollectGarbage()
    {
        // Twice, since what survives the first would be moved once more by the next.
        GC.Collect(generation: 1);
        GC.Collect(generation: 1);
    }

    /// <summary>Runs one frame. Without <paramref name="draw"/> everything happens but the picture.</summary>
    public void Frame(float realSeconds, Action? draw = null)
    {
        Clock.Advance(realSeconds);
        FrameInputs.BeginFrame();
        Scenes.FinishPendingLoad();

        Calls.RunStart();
        while (Clock.TakeFixedStep())
            Physics.RaiseContacts();

        FrameInputs.Raise();

        Calls.RunFrame();
        Routines.RunFrame();

        ClipPlayer.AdvanceAll();
        ParticleSystem.AdvanceAll();

        Calls.RunLateFrame();
        Audio.UpdateSources();

        Calls.RunDraw();
        draw?.Invoke();
        Routines.RunEndOfFrame();
    }

    /// <summary>Draws the scene as it stands with no time passing, for a host in the background whose window is still seen.</summary>
    /// <remarks>Only the drawing pass runs: no clock, input, per-frame call or routine moves, and the frame count stays.</remarks>
    public void Redraw(Action draw)
    {
        Calls.RunDraw();
        draw();
    }

    /// <summary>Tells the game that it has gone to the background or come back. The host runs no frames in between.</summary>
    public void SetBackground(bool inBackground)
    {
        if (InBackground == inBackground)
            return;
        InBackground = inBackground;
        Audio.Mixer.Suspended = inBackground;
        Broadcast(inBackground ? Callback.Pause : Callback.Resume);
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        try
        {
            Broadcast(Callback.Quit);
            while (World.Children.Count > 0)
                World.Children[^1].Destroy();
        }
        finally
        {
            _current = null;
        }
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in World.GetAllInChildren<Component>())
        {
            if (component.IsLive)
                component.Call(callback);
        }
    }
}
