namespace Quorvantelis.Engine;

/// <summary>The light and air that one camera sees by; the defaults are a bright morning without haze.</summary>
public sealed record Lighting
{
    /// <summary>Towards the sun in the camera's own axes (x right, y up, z ahead), so one setting suits course and menu alike.</summary>
    public Vector3 ToSun { get; set; } = new(-0.38f, 0.72f, -0.58f);

    public Color Sun { get; set; } = new(0.45f, 0.39f, 0.25f);

    /// <summary>The fill on faces that look up.</summary>
    public Color Sky { get; set; } = new(0.69f, 0.73f, 0.82f);

    /// <summary>The fill on faces that look down.</summary>
    public Color Ground { get; set; } = new(0.68f, 0.66f, 0.70f);

    /// <summary>How much of the sky's light outlines a glossy surface.</summary>
    public float Rim { get; set; } = 0.28f;

    public Color HazeColor { get; set; } = new(0xCFE8F7);

    /// <summary>The distance ahead of the camera at which haze begins.</summary>
    public float HazeStart { get; set; } = 30;

    /// <summary>The distance at which haze reaches <see cref="HazeStrength"/>.</summary>
    public float HazeEnd { get; set; } = 200;

    /// <summary>The most that haze hides, from 0 to 1.</summary>
    public float HazeStrength { get; set; }

    /// <summary>Real shadows reach out to where a perspective view is this wide; the narrower, the sharper they are.</summary>
    public float ShadowWidth { get; set; } = 38;
}
