/*
 * Answers questions about the machine from SDL and the runtime, and passes vibration and links on
 * to the gamepads and the browser. The language is worked out once, when the object is made, by
 * running the system's preferred locales through LanguageOf until one is known.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvantelis.Desktop;

/// <summary>The desktop's facts, with a gamepad's rumble for vibration and the browser for links.</summary>
internal sealed class DesktopDevice(Gamepads gamepads) : IDevice
{
    public string Platform => SDL_GetPlatform() ?? "Desktop";

    public string Model => $"{Platform} {RuntimeInformation.OSArchitecture}";

    public SystemLanguage Language { get; } = PreferredLanguage();

    public int ShaderLevel => 50;

    public int ApiLevel => -1;

    public bool CanVibrate => gamepads.Any;

    /// <summary>
    /// The region counts for Chinese alone: "zh" with "TW" gives Traditional, "zh" with null gives
    /// Simplified, and "de" gives German whatever the region.
    /// </summary>
    public static SystemLanguage LanguageOf(string? language, string? region) => language switch
    {
        "zh" => region is "TW" or "HK" or "MO" or "Hant" ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        "de" => SystemLanguage.German,
        "en" => SystemLanguage.English,
        "es" => SystemLanguage.Spanish,
        "fr" => SystemLanguage.French,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "tr" => SystemLanguage.Turkish,
        _ => SystemLanguage.Unknown,
    };

    public void Vibrate(int milliseconds) => gamepads.Rumble(milliseconds);

    public void OpenUrl(string url) => Browser.Open(url);

    private static unsafe SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var found = SystemLanguage.Unknown;
        // Locales come in order of preference and the first known one wins: Dutch, then French
        // gives French. If none is known, Unknown stays.
        for (var i = 0; i < count && found == SystemLanguage.Unknown; i++)
        {
            found = LanguageOf(PtrToStringUTF8(locales[i]->language), PtrToStringUTF8(locales[i]->country));
        }

        SDL_free(locales);
        return found;
    }
}
