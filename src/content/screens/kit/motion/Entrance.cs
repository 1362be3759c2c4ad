namespace Quorvantelis.Content.Screens;

/// <summary>How a piece arrives each time it is shown: where it starts from, how small, and whether it fades in.</summary>
public sealed record Entrance(Vector2 From, float Scale, float Seconds = 0.32f)
{
    public static readonly Entrance Fade = new(Vector2.Zero, 1, 0.2f);
    public static readonly Entrance Pop = new(Vector2.Zero, 0.72f);

    /// <summary>Slams down from a larger size, for stars and stamps.</summary>
    public static readonly Entrance Stamp = new(Vector2.Zero, 2.2f, 0.28f);

    public static readonly Entrance FromAbove = new(new Vector2(0, 120), 1);
    public static readonly Entrance FromBelow = new(new Vector2(0, -120), 1);
    public static readonly Entrance FromLeft = new(new Vector2(-120, 0), 1);
    public static readonly Entrance FromRight = new(new Vector2(120, 0), 1);
}

/// <summary>Plays an <see cref="Entrance"/> in real time whenever its object is shown.</summary>
internal sealed class EntrancePlayer(Entrance entrance, Func<float> delay, GraphicGroup group) : Component
{
    private const float Overshoot = 1.6f;

    private Vector3 _restScale;
    private Vector2 _offset;
    private float _elapsed;

    protected override void OnCreate() => _restScale = Owner.LocalScale;

    // A piece shown while the game is in the background, such as the pause that going away opens, is already in
    // place: the window is drawn then, but nothing moves until the game comes back.
    protected override void OnEnable()
    {
        _elapsed = Runtime.Current.InBackground ? entrance.Seconds : -delay();
        Show();
    }

    protected override void OnFrame()
    {
        if (_elapsed >= entrance.Seconds)
            return;

        // A screen's first frame can be slow, and would otherwise swallow the entrance.
        _elapsed += Math.Min(Clock.RealDelta, 0.05f);
        Show();
    }

    private void Show()
    {
        float progress = Math.Clamp(_elapsed / entrance.Seconds, 0, 1);
        float left = 1 - progress;
        float away = left * left * ((Overshoot + 1) * left - Overshoot);
        group.Alpha = Math.Min(1, progress * (entrance == Entrance.Fade ? 1 : 4));
        if (entrance.Scale != 1)
            Owner.LocalScale = _restScale * float.Lerp(1, entrance.Scale, away);
        Owner.LocalPosition += new Vector3(entrance.From * away - _offset, 0);
        _offset = entrance.From * away;
    }
}
