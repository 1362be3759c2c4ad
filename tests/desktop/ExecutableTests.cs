namespace Quorvantelis.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    private readonly DataHome _home = new();

    public void Dispose() => _home.Dispose();

    [WindowFact]
    public void BeingTerminatedSavesAndExitsCleanlyAlsoWithoutASoundCard() => EndWith("TERM", ("ALSA_CONFIG_PATH", "/dev/null"));

    [WindowFact]
    public void CtrlCSavesAndExitsCleanly() => EndWith("INT", ("SDL_AUDIO_DRIVER", "dummy"));

    [WindowFact]
    public void WithoutADisplayItSaysSoInOneLine() => AssertRefusal("no display", ("DISPLAY", null));

    [WindowFact]
    public void WithTooOldAnOpenGlItSaysSoInOneLine() =>
        AssertRefusal("OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("__GLX_VENDOR_LIBRARY_NAME", "mesa"));

    private void EndWith(string signal, params (string, string?)[] environment)
    {
        using var game = new GameProcess(_home, environment);
        game.Window.Resize(800, 600);
        game.Signal(signal);

        Assert.Equal((0, ""), game.Ending());
        Assert.True(File.Exists(_home.PathOf(Setting.m_user_data_name)));
        Assert.True(File.Exists(_home.PathOf(LogFile.Name)));
    }

    private void AssertRefusal(string reason, params (string, string?)[] environment)
    {
        using var game = new GameProcess(_home, environment);
        var (exitCode, errors) = game.Ending();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
