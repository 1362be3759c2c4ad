namespace Quorvantelis.Engine;

/// <summary>Plays named clips on its object and those below it, whether or not anything is drawn. Disabling it stops them all.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<ClipState> _states = [];
    private readonly PoseBlender _blender = new();

    /// <summary>The clip that <see cref="Play()"/> plays: the first one added, unless set.</summary>
    public ClipState? Default { get; set; }

    public bool PlaysOnEnable { get; set; }

    public bool IsPlayingAny => _states.Exists(static state => state.IsPlaying);

    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in _states)
            {
                if (state.Name == name)
                    return state;
            }
            return null;
        }
    }

    /// <summary>Adds a clip under its own name or another, in place of any of that name.</summary>
    public ClipState Add(Clip clip, string? name = null)
    {
        var state = new ClipState(clip, name ?? clip.Name);
        var replaced = this[state.Name];
        if (replaced != null)
            _states.Remove(replaced);
        _states.Add(state);
        if (Default == replaced)
            Default = state;
        return state;
    }

    public bool IsPlaying(string name) => this[name] is { IsPlaying: true };

    public bool Play() => Default != null && Play(Default.Name);

    /// <summary>Stops the other clips and plays this one; if it is playing already it keeps its time. False when there is none.</summary>
    public bool Play(string name) => CrossFade(name, 0);

    /// <summary>Fades a clip in and the others out; if it is playing already it keeps its time. False when there is none.</summary>
    public bool CrossFade(string name, float seconds)
    {
        if (this[name] is not { } wanted)
            return false;
        foreach (var state in _states)
        {
            if (state == wanted || !state.IsPlaying)
                continue;
            if (seconds > 0)
                state.FadeTo(0, seconds);
            else
                state.Stop();
        }
        wanted.FadeTo(1, seconds);
        return true;
    }

    /// <summary>Stops and rewinds every clip. The pose stays as it is.</summary>
    public void Stop()
    {
        foreach (var state in _states)
            state.Stop();
    }

    public void Stop(string name) => this[name]?.Stop();

    /// <summary>Applies the playing clips' pose now, without advancing them.</summary>
    public void Sample() => _blender.Apply(Owner, _states);

    internal static void AdvanceAll()
    {
        foreach (var player in Runtime.Active<ClipPlayer>())
        {
            try
            {
                player.Advance(Clock.Delta);
            }
            catch (Exception exception) when (Log.ContainsExceptions)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnEnable()
    {
        Runtime.Active<ClipPlayer>().Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Runtime.Active<ClipPlayer>().Remove(this);
        Stop();
    }

    private void Advance(float seconds)
    {
        foreach (var state in _states)
        {
            if (state.IsPlaying)
                state.Advance(seconds);
        }
        Sample();
        foreach (var state in _states)
        {
            if (state.IsPlaying && state.HasRunOut)
                state.Stop();
        }
    }
}
