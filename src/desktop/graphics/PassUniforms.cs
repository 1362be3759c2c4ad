/*
 * Packs a camera, its light and its sun into the block that BeginPass copies to the device byte
 * for byte. The order and size of the fields are the layout, so the shader's block must change
 * with them.
 */
using System.Runtime.InteropServices;

namespace Quorvantelis.Desktop;

/// <summary>What all the draws of one camera share, laid out like the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PassUniforms(CameraPass pass, Camera camera, Lighting light)
{
    private readonly Matrix4x4 _viewProjection = camera.ViewProjection;
    private readonly Matrix4x4 _sunViewProjection = pass.SunViewProjection;
    private readonly Vector4 _eye = new(camera.Owner.Position, camera.Orthographic ? 0 : 1);
    private readonly Vector4 _ahead = new(camera.Owner.Forward, 0);
    private readonly Vector4 _toSun = new(camera.ToSun, 1f / ShadowMap.Size);
    private readonly Vector4 _sun = light.Sun.Rgba;
    private readonly Vector4 _sky = new(light.Sky.Rgb, light.Rim);
    private readonly Vector4 _ground = light.Ground.Rgba;
    private readonly Vector4 _hazeColor = new(light.HazeColor.Rgb, light.HazeStrength);
    /// <summary>
    /// Haze from 20 to 60 sends 1/40, or 0.025; the floor of 0.001 avoids a division by zero when
    /// start and end meet.
    /// </summary>
    private readonly Vector4 _hazeRange = new(light.HazeStart, 1 / MathF.Max(light.HazeEnd - light.HazeStart, 0.001f), 0, 0);
}
