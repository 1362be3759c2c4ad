/*
 * Drives the loading screen of a freshly booted game through its consent step, its warning and its
 * progress bar. Each test boots its own game and waits for PanelLoading, then either presses the
 * panel's controls or calls OnProgress by hand, which sets an exact percentage without waiting for
 * real loading.
 */
namespace Quorvantelis.Game.Tests;

public sealed class LoadingScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameWaitsForConsentAndAsksOnlyOnce(bool byMouse)
    {
        using var game = TestGame.Boot();
        var loading = game.Until<PanelLoading>();
        game.Run(1);
        Action toggle = byMouse ? () => game.Click<PanelLoading>("Agree") : () => game.Press(Key.Space);
        Action confirm = byMouse ? () => game.Click<PanelLoading>("Start") : () => game.Press(Key.Return);

        // Two toggles cancel out, so this confirm comes without consent and the game must still be
        // on the loading scene ten frames' worth of waiting later.
        toggle();
        toggle();
        confirm();
        game.Run(10);
        Assert.False(game.Data.m_accepted_gdpr);
        Assert.Equal(SceneName.Loading, Scenes.ActiveName);

        toggle();
        confirm();
        game.FinishLoading();
        Assert.Equal(1, loading.slider.Value);
        Assert.False(game.IsShown<PanelLoading>());

        game.Runtime.SetBackground(true);
        using var next = game.Reboot();
        var second = next.Until<PanelLoading>();
        Assert.False(second.m_panel_gdpr.IsActive);
        Assert.NotEqual(loading.m_loading_text.m_id, second.m_loading_text.m_id);
    }

    /// <summary>
    /// Time and progress work together: 71 percent is enough at once, while 50 percent is enough
    /// after 8 seconds but not after 6.
    /// </summary>
    [Theory]
    [InlineData(0, 71, true)]
    [InlineData(6, 50, false)]
    [InlineData(8, 50, true)]
    [InlineData(8, 30, false)]
    public void TheWarningStaysUntilItsTimeIsUpOrLoadingIsNearlyDone(float seconds, int percent, bool givesWay)
    {
        using var game = TestGame.Boot();
        var loading = game.Until<PanelLoading>();
        game.Run(seconds);

        loading.OnProgress(percent, 100);

        Assert.Equal((givesWay, !givesWay), (loading.m_panel_ci.IsActive, loading.m_panel_warnning.IsActive));
    }

    [Fact]
    public void TheBarCountsFromWhereTheLogoAppeared()
    {
        using var game = TestGame.Boot();
        var loading = game.Until<PanelLoading>();
        // With both images equally wide the bar starts at 90 percent, so 95 gives (95 - 90) / 10 =
        // 0.5 and 80 is held at 0.
        loading.m_image_progress_l.Rect.Size = loading.m_image_progress_c.Rect.Size;

        // Select is lazy: the reports are made, in this order, when ToList runs in the assertion.
        var fills = new[] { 80, 90, 95, 100 }.Select(done =>
        {
            loading.OnProgress(done, 100);
            return loading.slider.Value;
        });

        Assert.Equal([0, 0, 0.5f, 1], fills.ToList());
    }
}
