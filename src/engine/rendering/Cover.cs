namespace Quorvantelis.Engine;

/// <summary>One flat colour over the whole screen, above every camera.</summary>
public static class Cover
{
    /// <summary>Clear unless it was drawn in this frame.</summary>
    public static Color Color => Runtime.Service<State>() is var state && state.Frame == Clock.FrameCount ? state.Color : Color.Clear;

    /// <summary>Covers this frame only, so call it from <c>OnDraw</c>.</summary>
    /// <param name="color">Premultiplied, so that a blend from white to <see cref="Color.Clear"/> does not pass through grey.</param>
    public static void Draw(Color color)
    {
        var state = Runtime.Service<State>();
        (state.Color, state.Frame) = (color, Clock.FrameCount);
    }

    private sealed class State
    {
        public Color Color { get; set; }

        public int Frame { get; set; }
    }
}
