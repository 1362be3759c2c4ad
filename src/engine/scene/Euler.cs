namespace Quorvantelis.Engine;

/// <summary>Rotations as angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion ToRotation(Vector3 degrees) => ToRotation(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle comes out between -180 and 180.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: yaw takes it all.
        var radians = level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The upright rotation that turns +z into <paramref name="forward"/>.</summary>
    public static Quaternion Facing(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z)), 0);
}
