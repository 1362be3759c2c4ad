namespace Quorvantelis.Engine;

/// <summary>A piece of behaviour on a scene object, driven by the call-backs below.</summary>
public abstract class Component
{
    private static readonly Dictionary<Type, Overrides> OverridesByType = [];

    private bool _enabled = true;
    private bool _created;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                SettleEnabled();
        }
    }

    /// <summary>True between the enable and the disable call: enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Lower numbers get their per-frame and late calls first; equal ones in the order in which they were enabled.</summary>
    protected internal virtual int FrameOrder => 0;

    internal int EnabledInFrame { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Runs the routine's first step at once. It ends when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Once, when the object first becomes active in the hierarchy, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each frame, from the one after that in which the component was enabled.</summary>
    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>The immediate-mode pass, whose output lies above every camera's.</summary>
    protected virtual void OnDraw() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    protected virtual void OnBackground(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>For the engine's own lists, which must not depend on a subclass calling its base.</summary>
    private protected virtual void OnLiveChanged() { }

    internal void SettleCreated()
    {
        if (_created || !Owner.IsInPlay)
            return;
        _created = true;
        Call(Callback.Create);
    }

    /// <summary>Makes whichever of the enable and disable calls is due. Comparing states lets activations nest freely.</summary>
    internal void SettleEnabled()
    {
        bool live = _created && _enabled && Owner.IsInPlay;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            EnabledInFrame = Clock.FrameCount;
        Runtime.Current.Calls.Set(this, FindOverrides(), live);
        OnLiveChanged();
        Call(live ? Callback.Enable : Callback.Disable);
    }

    internal void SettleDestroyed()
    {
        if (_created)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Draw: OnDraw(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.ContactEnter: OnContactEnter(other!); break;
                case Callback.ContactExit: OnContactExit(other!); break;
                case Callback.Pause: OnBackground(true); break;
                case Callback.Resume: OnBackground(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception) when (Log.ContainsExceptions)
        {
            Log.Exception(exception);
        }
    }

    // Most components override none of the recurring call-backs, and so cost nothing per frame.
    private Overrides FindOverrides()
    {
        static bool Own(Action call) => call.Method.DeclaringType != typeof(Component);

        if (!OverridesByType.TryGetValue(GetType(), out var found))
            OverridesByType[GetType()] = found = new Overrides(Own(OnStart), Own(OnFrame), Own(OnLateFrame), Own(OnDraw));
        return found;
    }

    /// <summary>Which of the scheduled call-backs a component type has.</summary>
    internal readonly record struct Overrides(bool Start, bool Frame, bool LateFrame, bool Draw);
}
