namespace Quorvantelis.Game;

public enum EasingType { UnUsed, Step, Linear, Sine, Quadratic, Cubic, Quartic, Quintic }

/// <summary>Curves that start fast and settle gently.</summary>
public static class Easing
{
    /// <summary>The step is not clamped: outside 0 to 1 it follows the same formulas.</summary>
    public static float EaseOut(float linearStep, EasingType type) => type switch
    {
        EasingType.UnUsed => 0,
        EasingType.Step => linearStep < 0.5f ? 0 : 1,
        EasingType.Linear => linearStep,
        EasingType.Sine => MathF.Sin(linearStep * (MathF.PI / 2)),
        EasingType.Quadratic => PowerOut(linearStep, 2),
        EasingType.Cubic => PowerOut(linearStep, 3),
        EasingType.Quartic => PowerOut(linearStep, 4),
        EasingType.Quintic => PowerOut(linearStep, 5),
        _ => throw new NotImplementedException($"There is no easing curve {type}."),
    };

    private static float PowerOut(float step, float power) => 1 - MathF.Pow(1 - step, power);
}
