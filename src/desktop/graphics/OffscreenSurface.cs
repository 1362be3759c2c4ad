/*
 * Owns a framebuffer whose colour and depth storage is made on the first call of Sized and again
 * when the size asked for changes. With samples both are renderbuffers; without, the colour is a
 * texture that other draws can read.
 */
using Silk.NET.OpenGL;

namespace Quorvantelis.Desktop;

/// <summary>A framebuffer with colour and depth that takes whatever size is asked of it.</summary>
internal sealed class OffscreenSurface(GL gl, int samples = 0)
{
    private readonly uint _depth = gl.GenRenderbuffer();
    private Surface _surface = new(gl.GenFramebuffer(), 0, 0);

    /// <summary>A texture, unless the surface is multisampled.</summary>
    public uint Colors { get; } = samples > 0 ? gl.GenRenderbuffer() : gl.GenTexture();

    public Surface Sized(int width, int height)
    {
        // An unchanged size returns early and binds nothing, so callers bind the surface
        // themselves before drawing.
        if (_surface.Width == width && _surface.Height == height)
        {
            return _surface;
        }

        _surface = _surface with { Width = width, Height = height };
        // The attachments go to the bound framebuffer, so this comes before them.
        _surface.Bind(gl);
        AttachBuffer(_depth, GLEnum.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
        {
            AttachBuffer(Colors, GLEnum.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            gl.BindTexture(GLEnum.Texture2D, Colors);
            GpuTextures.Reserve(gl, width, height);
            GpuTextures.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Colors, 0);
        }

        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
        {
            throw new DeviceException($"the graphics driver has no room for a picture of {width}×{height}");
        }

        return _surface;
    }

    private void AttachBuffer(uint buffer, GLEnum attachment, InternalFormat format)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds. The surface's record
        // already holds the new size here.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)_surface.Width, (uint)_surface.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
