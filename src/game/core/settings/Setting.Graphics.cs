/*
 * Fits the drawing resolution, frame rate and quality to the device and the player's options.
 * DetectResolution stores the window's size and derives the largest picture size;
 * OnChangeGraphicOption turns that into a resolution scale. DetectResolution must come first,
 * since the scale divides by the stored width and GetDefaultShadowOption reads the stored height.
 */
namespace Quorvantelis.Game;

// How the picture adapts to the device.
public static partial class Setting
{
    private const int WeakestFullShaderLevel = 35;
    private const float ReducedResolution = 0.75f;

    private static readonly ScreenShape[] ms_screen_shapes =
    [
        //  ratio     reduced above   cap on weak devices
        new(2f / 1,   1080,           1440, 720),
        new(16f / 9,  1080,           1280, 720),
        new(16f / 10, 1200,           1280, 800),
        new(4f / 3,   1536,           1280, 960),
    ];

    /// <summary>
    /// The cap height can never be exceeded, so the cap width of 0 is never used.
    /// </summary>
    private static readonly ScreenShape ms_other_screen_shape = new(0, 1080, 0, CapHeight: int.MaxValue);

    public static bool ForceDisableGPUInstancing;

    /// <summary>-1 when the device has none to report.</summary>
    public static int m_android_api_level = -1;

    /// <summary>The window's size in pixels.</summary>
    public static int m_native_screen_width, m_native_screen_height;

    /// <summary>The largest size at which the 3D picture is drawn.</summary>
    public static int m_max_screen_width, m_max_screen_height;

    public static bool IsLowSpecDevice() => Device.Current.ShaderLevel < WeakestFullShaderLevel || IsApiLevelUpTo(20);

    public static bool GetDefaultShadowOption() => !IsApiLevelUpTo(23) && Device.Current.ShaderLevel >= 50 && m_native_screen_height >= 1080;

    public static void TuningOtherDevice() =>
        ForceDisableGPUInstancing = Device.Current.ShaderLevel < WeakestFullShaderLevel || IsApiLevelUpTo(22)
            || Device.Current.Model.Contains("sm-g531", StringComparison.OrdinalIgnoreCase);

    public static void DetectResolution()
    {
        var (width, height) = (m_native_screen_width, m_native_screen_height) = (Display.Current.Width, Display.Current.Height);
        // An aspect of 1.78 is within 0.01 of 16:9, while 2.17 takes the fallback row. At 16:9,
        // 2560x1440 is above 1080 and becomes 1920x1080; 1600x900 becomes 1280x720 on a weak
        // device with the limit on, and otherwise stays.
        var shape = ms_screen_shapes.FirstOrDefault(row => MathF.Abs(Display.Current.Aspect - row.Ratio) < 0.01f, ms_other_screen_shape);
        (m_max_screen_width, m_max_screen_height) =
            height > shape.ReducedAbove ? (Reduce(width), Reduce(height))
            : height > shape.CapHeight && IsLowSpecDevice() && m_low_spec_resolusion_limit ? (shape.CapWidth, shape.CapHeight)
            : (width, height);
    }

    public static void OnChangeGraphicOption()
    {
        Display.Current.TargetFrameRate = m_conserve_battery ? m_target_framerate_low_spec : m_target_framerate_default;
        Quality.Level = m_use_shadow ? 7 : 6;
        // Shadows are paid for with resolution: in a 2560-wide window with a maximum of 1920, they
        // lower the width to 1440 and the scale from 0.75 to 0.5625.
        var width = m_max_screen_width > 1280 && m_use_shadow ? Reduce(m_max_screen_width) : m_max_screen_width;
        Display.Current.ResolutionScale = width / (float)m_native_screen_width;
    }

    /// <summary>Chooses the resolution anew when the window has been resized.</summary>
    public static void FollowWindow()
    {
        if (m_native_screen_width != Display.Current.Width || m_native_screen_height != Display.Current.Height)
        {
            DetectResolution();
            OnChangeGraphicOption();
        }
    }

    /// <summary>
    /// An unreported level of -1 fails the first test, so such a device does not count as old.
    /// </summary>
    private static bool IsApiLevelUpTo(int level) => m_android_api_level >= 1 && m_android_api_level <= level;

    private static int Reduce(int pixels) => (int)MathF.Round(pixels * ReducedResolution, MidpointRounding.ToEven);

    private readonly record struct ScreenShape(float Ratio, int ReducedAbove, int CapWidth, int CapHeight);
}
