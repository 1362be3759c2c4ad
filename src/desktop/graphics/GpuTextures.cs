/*
 * Keeps a device texture for each engine texture, together with the version of the pixels it
 * holds. Bind fetches or makes the copy, binds it, and sends the changed rows when the versions
 * differ. Upload and Bind share Send, which writes to the bound texture.
 */
using Silk.NET.OpenGL;
using Texture = Quorvantelis.Engine.Texture;

namespace Quorvantelis.Desktop;

/// <summary>The device's copies of textures, kept up to date with their pixels.</summary>
internal sealed class GpuTextures(GL gl) : GpuCache<Texture, (uint Id, int Version)>
{
    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    /// <summary>Makes room in the bound texture.</summary>
    public static unsafe void Reserve(GL gl, int width, int height) =>
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);

    public void Bind(Texture texture)
    {
        ref var copy = ref CopyOf(texture);
        gl.BindTexture(GLEnum.Texture2D, copy.Id);
        if (copy.Version != texture.Version)
        {
            var (top, rows) = texture.TakeChangedRows();
            Send(texture, top, rows);
            // The copy is a reference into the cache, so this records the version there; otherwise
            // the rows would be sent again at each bind.
            copy.Version = texture.Version;
        }
    }

    protected override (uint Id, int Version) Upload(Texture texture)
    {
        var id = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, id);
        SetSampling(gl, texture.Mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear, texture.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Reserve(gl, texture.Width, texture.Height);
        // The answer is dropped because the next line sends the rows in use from the top anyway.
        texture.TakeChangedRows();
        Send(texture, 0, texture.RowsInUse);
        return (id, texture.Version);
    }

    protected override void Free((uint Id, int Version) copy) => gl.DeleteTexture(copy.Id);

    private void Send(Texture texture, int top, int rows)
    {
        // Four bytes a pixel: row 10 of a texture 256 wide starts at byte 10240. The span runs to
        // the end of the array, but OpenGL reads only the given rows.
        ReadOnlySpan<byte> pixels = texture.Pixels.AsSpan(top * texture.Width * 4);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, top, (uint)texture.Width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        if (texture.Mipmaps)
        {
            // Only the full-size level was written, so the smaller ones are made again from it.
            gl.GenerateMipmap(GLEnum.Texture2D);
        }
    }
}
