namespace Quorvantelis.Engine;

/// <summary>Plays one clip. Its position and playing flag follow the engine's real time, so they are the same with no sound card.</summary>
public sealed class AudioSource : Component
{
    // What was started, which the mixer goes on playing whatever Clip and Loop are set to meanwhile.
    private AudioClip? _started;
    private bool _loops;
    private double _position;
    private double _positionAt;
    private long _voice;
    private float _volume = 1;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            VolumeWrites++;
        }
    }

    /// <summary>How often <see cref="Volume"/> has been set, to a new value or not, so that a caller that means to write only changes can be held to it.</summary>
    public int VolumeWrites { get; private set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>From 0, the same everywhere, to 1, panned and faded by its place relative to the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A positional sound is at full volume up to this distance and silent from <see cref="MaxDistance"/> on.</summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    /// <summary>When the mixer runs out of voices, the sounds with the highest number are cut first.</summary>
    public int Priority { get; set; } = 128;

    public bool IsPlaying => _started != null && (_loops || Elapsed < _started.Length);

    /// <summary>The position in seconds. Set on a source that is not playing, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => (float)(IsPlaying ? Elapsed % _started!.Length : _started != null ? 0 : _position);
        set
        {
            bool playing = IsPlaying;
            Stop();
            _position = Math.Max(0, value);
            if (playing)
                Play();
        }
    }

    private double Elapsed => _position + Clock.RealTime - _positionAt;

    /// <summary>A source that is playing starts over. One with no clip, or on an inactive object, stays silent.</summary>
    public void Play()
    {
        if (_started != null)
            Stop();
        if (Clip == null || !IsLive)
            return;
        (_started, _loops) = (Clip, Loop);
        _position %= Clip.Length;
        _positionAt = Clock.RealTime;
        _voice = Audio.Mixer.Start(Clip, (int)(_position * AudioClip.SampleRate), Loop, Gains(), Priority);
        Runtime.Active<AudioSource>().Add(this);
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        // The device runs a little behind the clock, so a sound that has ended is left to play out its last samples.
        if (IsPlaying)
            Audio.Mixer.Stop(_voice);
        _started = null;
        _position = 0;
        Runtime.Active<AudioSource>().Remove(this);
    }

    internal void Update()
    {
        if (IsPlaying)
            Audio.Mixer.SetGains(_voice, Gains());
        else
            Stop();
    }

    protected override void OnDisable() => Stop();

    private Vector2 Gains()
    {
        float volume = Volume;
        float pan = Pan;
        if (SpatialBlend > 0 && AudioListener.Current is { } listener)
        {
            var offset = Owner.Position - listener.Owner.Position;
            float distance = offset.Length();
            float nearness = Math.Clamp((MaxDistance - distance) / Math.Max(MaxDistance - MinDistance, 0.001f), 0, 1);
            volume *= float.Lerp(1, nearness, SpatialBlend);
            pan = float.Lerp(pan, Vector3.Dot(offset, listener.Owner.Right) / Math.Max(distance, 1), SpatialBlend);
        }
        return Math.Max(volume, 0) * new Vector2(Math.Clamp(1 - pan, 0, 1), Math.Clamp(1 + pan, 0, 1));
    }
}
