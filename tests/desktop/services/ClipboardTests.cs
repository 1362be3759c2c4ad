/*
 * Puts a picture and a text on the clipboard through SystemDesktop and reads both back through
 * SDL.
 */
using static SDL.SDL3;

namespace Quorvantelis.Desktop.Tests;

public class ClipboardTests
{
    [WindowFact]
    public unsafe void TextAndPicturesReachTheDesktopsClipboard()
    {
        using var rig = new WindowRig();
        var (desktop, png) = (new SystemDesktop(), Png.Encode(new Texture(16, 9)));
        Assert.True(desktop.CopyPicture(png));
        nuint size;
        var pasted = SDL_GetClipboardData("image/png", &size);
        // The memory belongs to the caller, so the bytes are copied and compared before SDL_free
        // releases them.
        Assert.Equal(png, new Span<byte>((void*)pasted, (int)size).ToArray());
        SDL_free(pasted);

        Assert.True(desktop.CopyText("屋根\nroofs"));
        Assert.Equal("屋根\nroofs", SDL_GetClipboardText());
    }
}
