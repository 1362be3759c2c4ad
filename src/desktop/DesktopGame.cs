using Quorvantelis.Content;

namespace Quorvantelis.Desktop;

/// <summary>Puts the game on the desktop: window, devices, data folder and log, from launch to exit.</summary>
internal static class DesktopGame
{
    // Without DoNotVerify, a folder that does not exist yet comes back as an empty path.
    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public static void Run()
    {
        using var signals = new StopSignals();
        using var hold = DataFolderLock.TryTake(DataFolder) ?? throw new DeviceException(DataFolderLock.Refusal);
        HeadStart.ForBoot();
        using var window = new GameWindow();
        using var log = new LogFile(DataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
        var gamepads = new Gamepads();
        using var runtime = new Runtime(new Host
        {
            Files = new DiskFileStore(DataFolder),
            Device = new DesktopDevice(gamepads),
            Now = () => DateTime.Now,
            Log = log.Write,
        });

        using var audio = new AudioOutput(Audio.Mixer);
        var loop = new GameLoop(runtime, window, gamepads);

        using var services = new LocalServices();
        GameContent.Register(services.Platform);
        Scenes.Load(SceneName.Booting);
        Launch.Follow();
        loop.Run(signals.Token);
    }
}
