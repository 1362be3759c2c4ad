/*
 * Runs the real executable and checks how it ends on a signal, how it refuses to start, and what
 * it saves when the focus is lost. EndWith covers the clean endings and AssertRefusal the
 * refusals, both with environment variables that set the scene. Each test has a DataHome of its
 * own, and its process is disposed before Dispose deletes that folder.
 */
namespace Quorvantelis.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    private readonly DataHome _home = new();

    public void Dispose() => _home.Dispose();

    [WindowFact]
    public void BeingTerminatedSavesAndExitsCleanlyAlsoWithoutASoundCard() => EndWith("TERM", ("ALSA_CONFIG_PATH", "/dev/null"));

    [WindowFact]
    public void CtrlCSavesAndExitsCleanly() => EndWith("INT", ("SDL_AUDIO_DRIVER", "dummy"));

    /// <summary>
    /// A null value takes the variable away from the game's environment; the test itself keeps its
    /// display.
    /// </summary>
    [WindowFact]
    public void WithoutADisplayItSaysSoInOneLine() => AssertRefusal("no display", ("DISPLAY", null));

    [WindowFact]
    public void WithTooOldAnOpenGlItSaysSoInOneLine() =>
        AssertRefusal("OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("__GLX_VENDOR_LIBRARY_NAME", "mesa"));

    [WindowFact]
    public void ASecondCopyOnTheSameFolderSaysSoInOneLine()
    {
        using var first = new GameProcess(_home);
        // The save shows that the first copy is up. Without this wait the second could get to the
        // folder first.
        Patience.Until(() => File.Exists(_home.PathOf(Setting.m_user_data_name)));
        AssertRefusal("already running");
    }

    [WindowFact]
    public void ConsentLeadsIntoTheGameAndLosingTheFocusSavesIt()
    {
        using var game = new GameProcess(_home);
        game.Window.Focus();

        // Each round flips the consent box and then tries to go on, so an early key press that is lost does no harm.
        game.Window.TapUntil(() => _home.Sent("Welcome").Count > 0, "space", "Return");

        // The index counts raw bytes of the save file, so a change to the layout before it moves
        // this number too.
        const int ConsentByte = 15;
        game.Window.Unfocus();
        // Three reminders on disk show that the game has noticed the lost focus, so the save is
        // read only after that.
        Patience.Until(() => JsonFile.Parse<Reminder[]>(File.ReadAllBytes(_home.PathOf(DesktopReminders.FileName))) is { Length: 3 });
        Assert.Equal(1, File.ReadAllBytes(_home.PathOf(Setting.m_user_data_name))[ConsentByte]);
    }

    private void EndWith(string signal, params (string, string?)[] environment)
    {
        var save = _home.PathOf(Setting.m_user_data_name);
        using var game = new GameProcess(_home, environment);
        // The first use of Window waits until the window is there, so the signal cannot come
        // before it.
        game.Window.Resize(800, 600);
        Patience.Until(() => File.Exists(save));
        // The time of the first save is noted before the signal, as only a later time proves that
        // ending saved again.
        var firstSave = File.GetLastWriteTimeUtc(save);
        game.Signal(signal);

        Assert.Equal((0, ""), game.Ending());
        Assert.True(File.GetLastWriteTimeUtc(save) > firstSave, "The game ended without saving.");
        Assert.True(File.Exists(_home.PathOf(LogFile.Name)));
    }

    private void AssertRefusal(string reason, params (string, string?)[] environment)
    {
        using var game = new GameProcess(_home, environment);
        // No signal is sent here: the game has to end by itself within the limit.
        var (exitCode, errors) = game.Ending();

        Assert.Equal(1, exitCode);
        // TrimEnd drops the closing line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
