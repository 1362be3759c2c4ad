/*
 * Checks how the screen and the device's abilities set the graphics options. BootOn fixes the
 * screen size, shader level and API level in Prepare, so that the booting game finds them in
 * place. The tests then compare Setting with what reached Display and Quality.
 */
namespace Quorvantelis.Game.Tests;

public class SettingTests
{
    private static TestGame BootOn(int width, int height, int shaderLevel = 50, int apiLevel = -1) => TestGame.Boot(new()
    {
        Prepare = game =>
        {
            Display.Current.Resize(width, height);
            (game.Device.ShaderLevel, game.Device.ApiLevel) = (shaderLevel, apiLevel);
        },
    });

    [Theory]
    [InlineData(1920, 1080, 30, 1280, 720)]
    [InlineData(1920, 1080, 45, 1920, 1080)]
    [InlineData(2560, 1440, 30, 1920, 1080)]
    [InlineData(2048, 1536, 30, 1280, 960)]
    [InlineData(2160, 1080, 30, 1440, 720)]
    [InlineData(2340, 1080, 30, 2340, 1080)]
    public void LargeScreensAndWeakDevicesGetALowerResolution(int width, int height, int shaderLevel, int maxWidth, int maxHeight)
    {
        using var game = BootOn(width, height, shaderLevel);
        Assert.Equal((maxWidth, maxHeight), (Setting.m_max_screen_width, Setting.m_max_screen_height));
        // The scale is the share of the native width and the shape is kept: 2048 by 1536 becomes
        // 1280 by 960, both 0.625.
        Assert.Equal(maxWidth / (float)width, Display.Current.ResolutionScale);
    }

    [Theory]
    [InlineData(1080, -1, true, false)]
    [InlineData(720, -1, false, false)]
    [InlineData(1080, 23, false, false)]
    [InlineData(1080, 22, false, true)]
    public void TheDeviceDecidesOnShadowsAndInstancing(int height, int apiLevel, bool shadows, bool noInstancing)
    {
        // The shader level stays at 50, so height and API level alone decide here. API 23 loses
        // shadows but keeps instancing, and 22 loses both.
        using var game = BootOn(1920, height, apiLevel: apiLevel);
        Assert.Equal((shadows, shadows ? 7 : 6, noInstancing), (Setting.m_use_shadow, Quality.Level, Setting.ForceDisableGPUInstancing));
    }

    [Fact]
    public void TheNativeSizeFollowsTheWindow()
    {
        using var game = BootOn(1280, 720);
        Setting.m_use_shadow = true;
        Display.Current.Resize(2560, 1440);
        game.Step();
        Assert.Equal((2560, 1440), (Setting.m_native_screen_width, Setting.m_native_screen_height));
        // A scale of 0.5625 on the new width, so neither the old width of 1280 nor the full 2560
        // is kept.
        Assert.Equal(1440, Display.Current.ResolutionScale * 2560);
    }
}
