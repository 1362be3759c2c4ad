/*
 * Checks the window's icon and the two ways in and out of full screen, the F11 key and the game's
 * own request. Both tests start a window manager before the rig, so that it is running when the
 * window appears, and the using declarations take them down in reverse order. Sizes are awaited
 * and not read at once, because the change takes effect only as the loop steps.
 */
using static SDL.SDL3;

namespace Quorvantelis.Desktop.Tests;

public sealed class WindowTests
{
    [WindowFact(Needs = "xprop openbox")]
    public unsafe void TheWindowHasItsIconAndF11FillsTheScreenAndGivesItBack()
    {
        using var manager = new WindowManager();
        using var rig = new WindowRig();
        Assert.Contains("Icon (128 x 128)", rig.Window.Property("_NET_WM_ICON"));
        var screen = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        // Noted before anything changes, since going back must restore exactly this size and not
        // just leave full screen.
        var (width, height) = (Display.Current.Width, Display.Current.Height);

        rig.Window.Tap("F11");
        rig.Until(() => (Display.Current.Width, Display.Current.Height) == (screen->w, screen->h));
        rig.Window.Tap("F11");
        rig.Until(() => (Display.Current.Width, Display.Current.Height) == (width, height));
    }

    [WindowFact(Needs = "openbox")]
    public unsafe void TheGameCanAskForFullScreenAndForTheWindowBack()
    {
        using var manager = new WindowManager();
        using var rig = new WindowRig();
        var screen = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        var (width, height) = (Display.Current.Width, Display.Current.Height);

        Display.Current.FullScreenRequest = true;
        rig.Until(() => (Display.Current.Width, Display.Current.Height) == (screen->w, screen->h));
        // A request is used up once it is carried out: null means that nothing is asked, true asks
        // for full screen and false for the window.
        Assert.Null(Display.Current.FullScreenRequest);
        Display.Current.FullScreenRequest = false;
        rig.Until(() => (Display.Current.Width, Display.Current.Height) == (width, height));
    }
}
