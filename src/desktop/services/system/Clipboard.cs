using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Quorvantelis.Desktop;

/// <summary>The desktop's clipboard. It works only while the window is open.</summary>
internal static unsafe class Clipboard
{
    public static bool SetText(string text) => SDL3.SDL_SetClipboardText(text);

    /// <summary>The picture is handed over only when someone pastes it, so it waits in native memory, after its length.</summary>
    public static bool SetPng(byte[] png)
    {
        if (SDL3.SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
        {
            return false;
        }

        var offer = (int*)NativeMemory.Alloc((nuint)(sizeof(int) + png.Length));
        *offer = png.Length;
        png.CopyTo(new Span<byte>(offer + 1, png.Length));
        fixed (byte* kind = "image/png\0"u8)
        {
            var kinds = stackalloc[] { kind };
            return SDL3.SDL_SetClipboardData(&Paste, &Withdraw, (nint)offer, kinds, 1);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint Paste(nint offer, byte* kind, nuint* size)
    {
        *size = (nuint)(*(int*)offer);
        return offer + sizeof(int);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Withdraw(nint offer) => NativeMemory.Free((void*)offer);
}
