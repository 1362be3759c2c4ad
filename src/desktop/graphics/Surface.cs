using Silk.NET.OpenGL;
using Texture = Quorvantelis.Engine.Texture;

namespace Quorvantelis.Desktop;

/// <summary>Somewhere to draw: the window's own framebuffer, or one off the screen.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies to a surface of the same size, averaging the samples of each pixel.</summary>
    public void CopyTo(GL gl, Surface target)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Reads the picture back, opaque and top row first.</summary>
    public Texture Read(GL gl)
    {
        var bottomUp = new Color32[Width * Height];
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, bottomUp.AsSpan());

        var picture = new Texture(Width, Height);
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(picture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = bottomUp[(Height - 1 - i / Width) * Width + i % Width] with { A = 255 };
        }

        return picture;
    }
}
