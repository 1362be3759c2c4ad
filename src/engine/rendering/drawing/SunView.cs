namespace Quorvantelis.Engine;

/// <summary>The box along the sun's rays in which a camera's real shadows are worked out.</summary>
internal static class SunView
{
    // The shadow map's size is a multiple of this. Moving the box in whole texels keeps shadow edges from crawling.
    private const int Texels = 1024;

    // Nothing stands this close to the lens, and leaving it out makes the box tighter.
    private const float NearShare = 0.35f;

    // Things outside the view still cast into it.
    private const float CasterReach = 20;

    /// <summary>How far ahead of the camera shadows fall.</summary>
    public static float Distance(Camera camera) => camera.Lighting.ShadowWidth / (2 * camera.HalfSizeAt(1).X);

    public static Matrix4x4 ViewProjection(Camera camera)
    {
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -camera.ToSun, Vector3.UnitZ);
        var turn = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation) * toSunSpace;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var distance = Distance(camera) * (i < 4 ? NearShare : 1);
            var side = new Vector2((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1);
            corners[i] = Vector3.Transform(new Vector3(side * camera.HalfSizeAt(distance), distance), turn);
        }

        var box = Bounds.Around(corners);
        var size = box.Size + new Vector3(0, 0, CasterReach);
        var center = box.Center + Vector3.Transform(camera.Owner.Position, toSunSpace) - new Vector3(0, 0, CasterReach / 2);
        var texel = size / Texels;
        return toSunSpace * Matrix4x4.CreateTranslation(-Vector3.Round(center / texel) * texel) * Matrix4x4.CreateScale(new Vector3(2) / size);
    }
}
