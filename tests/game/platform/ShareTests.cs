/*
 * Checks the share panel from request to callback, with the test class itself standing in as the
 * system's share sheet and recording what is offered. The constructor builds the panel under the
 * hub, and xUnit makes a new instance for each case, so _shared and _done start empty. Pictures
 * arrive through ScreenCapture.Deliver or not at all.
 */
namespace Quorvantelis.Game.Tests;

public sealed class ShareTests : IShareSheet, IDisposable
{
    private readonly TestGame _game;
    private readonly PanelShare _panel;
    private readonly List<(string Text, string? Image)> _shared = [];
    private int _done;

    public ShareTests()
    {
        _game = TestGame.Boot(new() { Services = services => services with { ShareSheet = this } });

        // With something to draw the frames, pictures come only when a test delivers them.
        _game.Draw = () => { };
        var (screen, padlock) = (new SceneObject("Share"), new SceneObject("Lock"));
        _panel = screen.Add(new PanelShare { m_panel_uilock = padlock.Add<PanelUILock>(), m_panel_capture = screen.AddChild("Capture") });
        foreach (var part in new[] { screen, padlock })
        {
            part.SetActive(false);
            part.SetParent(_game.Hub.Owner);
        }
    }

    void IShareSheet.Share(string chooser_title, string text, string? image_path) => _shared.Add((text, image_path));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The share and the callback must each have happened exactly once, and the clock and the input
    /// lock must be released.
    /// </summary>
    private void AssertFinishedWith(string? image)
    {
        Assert.Equal([($"{L10N.Text(22)}\n{Setting.m_app_web_url}", image)], _shared);
        Assert.Equal((1, Setting.m_game_time_Scale, false), (_done, Clock.TimeScale, UITrigger.ms_event_lock));
    }

    [Fact]
    public void TheGameIsStillAndLockedUntilThePictureHasBeenOffered()
    {
        PanelShare.Get().OnShareScreenShot(() => _done++);
        _game.Run(1.5f);
        // The wait goes on although the game clock is at 0, so it can't depend on game time.
        Assert.Equal((0, true, true), (Clock.TimeScale, UITrigger.ms_event_lock, _panel.m_panel_capture.IsActive));

        ScreenCapture.Deliver(new Texture(4, 4));
        _game.Run(0.5f);
        AssertFinishedWith($"{_game.Disk.Folder}/quorvantelis.png");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutANewPictureTheTextGoesAloneAndNeverWithAnOldOne(bool diskFails)
    {
        // The old picture is written before the disk is blocked. With no changes allowed it can't
        // be removed, so a file under that name is no proof of a new picture.
        _game.Disk.Write(PanelShare.ScreenshotName, [1]);
        _game.Disk.ChangesLeft = diskFails ? 0 : null;
        _panel.OnShareScreenShot(() => _done++);
        // No picture is delivered in either case, so the panel has to give up waiting within 3.5
        // seconds.
        _game.Run(3.5f);
        AssertFinishedWith(image: null);
    }

    [Fact]
    public void ATextShareTakesNoPicture()
    {
        _panel.OnShareURL(() => _done++);
        _game.Run(1.2f);
        Assert.False(ScreenCapture.IsRequested || _panel.m_panel_capture.IsActive);
        AssertFinishedWith(image: null);
    }
}
