using Quorvantelis.Desktop;

try
{
    DesktopGame.Run();
    return 0;
}
catch (DeviceException exception)
{
    Console.Error.WriteLine($"{GameWindow.Title} cannot run: {exception.Message.ReplaceLineEndings(" ")}.");
    return 1;
}
