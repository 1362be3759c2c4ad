using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvantelis.Engine;

/// <summary>The few large textures that sprites and glyphs are painted into on first use, so that a screen takes few draws.</summary>
internal static class Atlas
{
    // One tall page holds the art of many screens, and does not split their draws as two square ones would.
    private const int PageWidth = 2048;
    private const int PageHeight = 4096;
    private const int LongestSharedSide = 1024;
    private const int Margin = 1;

    /// <summary>Kept free, so that the next screen's art does not spill onto another page.</summary>
    private const int SpareRows = 768;

    private static readonly Dictionary<(object Art, int Variant), AtlasRegion> Regions = [];
    private static readonly List<Texture> Pages = [];
    private static readonly List<Shelf> Shelves = [];
    private static int _page;
    private static int _pageFilledTo;
    private static float _density;
    private static int _tidiedInFrame;
    private static int? _rowsNeeded;

    private static int RowsFilled => _page * PageHeight + _pageFilledTo;

    /// <summary>Starts afresh when the window's density has changed or old art has nearly filled the page. Call before drawing.</summary>
    public static void Tidy(float density)
    {
        // Another canvas of this frame may already have added quads.
        if (density == _density && _tidiedInFrame == Clock.FrameCount)
        {
            return;
        }

        // The first frame after a fresh start shows how much room one screen needs by itself.
        _tidiedInFrame = Clock.FrameCount;
        _rowsNeeded ??= RowsFilled;
        if (density == _density && RowsFilled <= Math.Max(PageHeight - SpareRows, 2 * _rowsNeeded.Value))
        {
            return;
        }

        (_density, _page, _pageFilledTo, _rowsNeeded) = (density, 0, 0, null);
        Regions.Clear();
        Shelves.Clear();
        foreach (var page in Pages)
        {
            Array.Clear(page.Pixels, 0, page.RowsInUse * PageWidth * 4);
            page.RowsInUse = 0;
        }
    }

    public static bool TryFind(object art, int variant, out AtlasRegion region) => Regions.TryGetValue((art, variant), out region);

    /// <summary>Finds room for a picture and has it painted there, with the origin at its top left.</summary>
    public static AtlasRegion Add(object art, int variant, int width, int height, Action<SKCanvas> paint)
    {
        var (texture, x, y) = Math.Max(width, height) > LongestSharedSide
            ? (new Texture(width, height), 0, 0)
            : Reserve(width + Margin, height + Margin);

        var corner = Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, (y * texture.Width + x) * 4);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(format, corner, texture.Width * 4))
        {
            paint(surface.Canvas);
        }

        // The margins go along: the device may still hold older art there.
        texture.MarkChanged(y - Margin, height + 2 * Margin);
        var size = new Vector2(texture.Width, texture.Height);
        return Regions[(art, variant)] = new AtlasRegion(texture, new Vector2(x, y + height) / size, new Vector2(x + width, y) / size);
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        var snugHeight = (height + 7) / 8 * 8;
        var shelf = Shelves.Where(open => open.Height >= height && open.FilledTo + width <= PageWidth).MinBy(open => open.Height);
        if (shelf is null || (shelf.Height > snugHeight * 1.6f && _pageFilledTo + snugHeight <= PageHeight))
        {
            shelf = NewShelf(snugHeight);
            Shelves.Add(shelf);
        }

        shelf.FilledTo += width;
        return (shelf.Page, shelf.FilledTo - width, shelf.Top);
    }

    private static Shelf NewShelf(int height)
    {
        if (_pageFilledTo + height > PageHeight)
        {
            (_page, _pageFilledTo) = (_page + 1, 0);
        }

        if (_page == Pages.Count)
        {
            Pages.Add(new Texture(PageWidth, PageHeight));
        }

        _pageFilledTo += height;
        Pages[_page].RowsInUse = _pageFilledTo;
        return new Shelf(Pages[_page], _pageFilledTo - height, height);
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int FilledTo { get; set; }
    }
}
