/*
 * Renders shadow casters into a depth texture that mesh shaders can sample. The constructor binds
 * the texture to its own unit and attaches it to a framebuffer; Draw refills it from a list of
 * casters. Draw leaves that framebuffer and its viewport set, so the next pass must bind its own
 * surface.
 */
using Silk.NET.OpenGL;

namespace Quorvantelis.Desktop;

/// <summary>The depths of the shadow casters as the sun sees them.</summary>
internal sealed class ShadowMap
{
    public const int Size = 1024;

    /// <summary>The texture unit it stays bound to.</summary>
    public const int Unit = 1;

    private readonly GL _gl;
    private readonly uint _framebuffer;

    public unsafe ShadowMap(GL gl)
    {
        _gl = gl;
        var depths = gl.GenTexture();
        gl.ActiveTexture(GLEnum.Texture0 + Unit);
        gl.BindTexture(GLEnum.Texture2D, depths);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        GpuTextures.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        // Sampling now returns the result of a depth comparison instead of the depth.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Later binds on unit 0 then leave the shadow map in place.
        gl.ActiveTexture(GLEnum.Texture0);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public void Draw(DrawList casters, ListPainter painter)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, so whatever lies beyond the map is in the sun.
        _gl.Viewport(0, 0, Size, Size);
        // Comes after the clear, which the scissor would also confine, leaving old depths in the
        // border.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, Size - 2, Size - 2);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths slightly away, so that lit surfaces do not shadow themselves.
        _gl.PolygonOffset(1.5f, 8);
        painter.PaintDepths(casters);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
    }
}
