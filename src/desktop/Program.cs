using Quorvantelis.Desktop;
using static SDL.SDL3;

try
{
    DesktopGame.Run();
    return 0;
}
catch (DeviceException exception)
{
    var reason = $"{GameWindow.Title} cannot run: {exception.Message.ReplaceLineEndings(" ")}.";
    Console.Error.WriteLine(reason);

    // A game started from the Windows desktop has no console to read that in.
    if (OperatingSystem.IsWindows())
    {
        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);
        }
    }

    return 1;
}
