namespace Quorvantelis.Engine;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first, with uv (0, 0) at the top left.</summary>
public sealed class Texture(int width, int height)
{
    private int _changedTop = height;
    private int _changedBottom;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Pinned, so that a native painter may keep its address.</summary>
    public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * 4, pinned: true);

    /// <summary>Tiles beyond 0..1 instead of stretching the edge.</summary>
    public bool Repeat { get; init; }

    /// <summary>For pictures drawn at less than half their size, which would otherwise sparkle.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>For swatches of plain colour: a mesh looks it up once a vertex, which costs far less than once a pixel.</summary>
    public bool IsPalette { get; init; }

    /// <summary>Rows below these are never drawn from, so a page that is still filling costs little to upload.</summary>
    public int RowsInUse { get; internal set; } = height;

    /// <summary>Counts the changes to <see cref="Pixels"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a picture from the straight-alpha colour at each pixel's uv.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeat = false)
    {
        var texture = new Texture(width, height) { Repeat = repeat, Mipmaps = true };
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(texture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            pixels[i] = color * Math.Clamp(color.A, 0, 1);
        }

        return texture;
    }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Says that only these rows changed, which keeps the upload of a large atlas small.</summary>
    public void MarkChanged(int top, int rows)
    {
        _changedTop = Math.Min(_changedTop, Math.Max(top, 0));
        _changedBottom = Math.Max(_changedBottom, Math.Min(top + rows, Height));
        Version++;
    }

    /// <summary>For the graphics device: the rows changed since it last asked.</summary>
    public (int Top, int Rows) TakeChangedRows()
    {
        var changed = _changedBottom > _changedTop ? (_changedTop, _changedBottom - _changedTop) : (0, 0);
        _changedTop = Height;
        _changedBottom = 0;
        return changed;
    }
}
