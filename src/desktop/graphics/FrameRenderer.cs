/*
 * Draws a frame in a fixed order: camera passes, cover, then the copy from the multisampled
 * surface to the target. When the resolution is lowered, the leading perspective passes go to a
 * small surface first and are stretched over the full one. Draw leaves its plan and pass uniforms
 * behind, and Rehearse relies on them.
 */
using Silk.NET.OpenGL;

namespace Quorvantelis.Desktop;

/// <summary>Draws the running engine's cameras and cover onto a surface.</summary>
/// <param name="samples">Samples a pixel for smooth edges, or 0 to draw straight onto the surface.</param>
internal sealed class FrameRenderer(GL gl, int samples)
{
    private readonly ListPainter _painter = new(gl);
    private readonly ShadowMap _shadowMap = new(gl);
    private readonly OffscreenSurface _multisampled = new(gl, samples);
    private readonly OffscreenSurface _smallMultisampled = new(gl, samples);
    private readonly OffscreenSurface _small = new(gl);
    private readonly Rehearsal _rehearsal = new();

    public FramePlan Plan { get; } = new();

    public void Draw(Surface target)
    {
        Plan.Build();
        var passes = Plan.Passes;
        var surface = DrawnFor(target);
        var lowered = Display.Current.ResolutionScale < 1 ? CountWorldPasses(passes) : 0;
        if (lowered > 0)
        {
            DrawLowered(passes[..lowered], surface);
        }

        // After a lowered world the background is null, since clearing to black here would wipe
        // the stretched picture.
        DrawPasses(passes[lowered..], surface, background: lowered > 0 ? null : Color.Black);
        if (Cover.Color.A > 0)
        {
            _painter.PaintScreen(Cover.Color, textured: false);
        }

        if (samples > 0)
        {
            surface.CopyTo(gl, target);
        }

        _painter.EndFrame();
    }

    /// <summary>Makes the next draw of the <see cref="Rehearsal"/>; false once it is over. The last frame's camera lends its uniforms.</summary>
    public bool Rehearse(Surface target)
    {
        // An empty plan also ends the call, before a draw is taken from the queue, because the
        // last frame had no camera to lend.
        if (_rehearsal.IsOver || Plan.Passes.IsEmpty)
        {
            return false;
        }

        var (list, surface) = (_rehearsal.Next(), DrawnFor(target));
        if (list.Commands.Last.Mesh is not null)
        {
            _shadowMap.Draw(list, _painter);
        }

        surface.Bind(gl);
        _painter.Paint(list, surface);
        return true;
    }

    private Surface DrawnFor(Surface target) => samples > 0 ? _multisampled.Sized(target.Width, target.Height) : target;

    private static int CountWorldPasses(ReadOnlySpan<CameraPass> passes)
    {
        // Stops at the first orthographic camera: perspective, perspective, orthographic,
        // perspective gives 2, and the last pass is drawn at full size.
        var count = 0;
        while (count < passes.Length && !passes[count].Camera.Orthographic)
        {
            count++;
        }

        return count;
    }

    // The world is drawn small and stretched; the interface then goes over it at full sharpness.
    private void DrawLowered(ReadOnlySpan<CameraPass> passes, Surface target)
    {
        // A 1920×1080 target at a scale of 0.75 becomes 1440×810. The floor of one pixel keeps a
        // tiny target from asking for an empty surface.
        var size = Vector2.Max(Vector2.Round(new Vector2(target.Width, target.Height) * Display.Current.ResolutionScale), Vector2.One);
        var small = _small.Sized((int)size.X, (int)size.Y);
        var surface = samples > 0 ? _smallMultisampled.Sized(small.Width, small.Height) : small;
        DrawPasses(passes, surface, Color.Black);
        if (samples > 0)
        {
            surface.CopyTo(gl, small);
        }

        target.Bind(gl);
        gl.BindTexture(GLEnum.Texture2D, _small.Colors);
        _painter.PaintScreen(Color.White, textured: true);
    }

    private void DrawPasses(ReadOnlySpan<CameraPass> passes, Surface surface, Color? background)
    {
        surface.Bind(gl);
        if (passes.IsEmpty)
        {
            // With no pass to do it, the surface still has to be cleared, so a frame without
            // cameras comes out black instead of showing leftovers.
            Clear(background, depth: false);
        }

        foreach (var pass in passes)
        {
            _painter.BeginPass(pass);
            if (pass.Casters.Commands.Count > 0)
            {
                _shadowMap.Draw(pass.Casters, _painter);
                // Painting goes to whatever framebuffer is bound, so the surface is bound again
                // after the shadow map.
                surface.Bind(gl);
            }

            Clear(pass.List.Background ?? background, pass.List.UsesDepth);
            // The fallback colour serves the first pass alone; later passes without a background
            // of their own keep the picture beneath them.
            background = null;
            _painter.Paint(pass.List, surface);
        }
    }

    private void Clear(Color? color, bool depth)
    {
        var fill = color ?? default;
        gl.ClearColor(fill.R, fill.G, fill.B, 1);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }
}
