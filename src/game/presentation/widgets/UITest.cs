namespace Quorvantelis.Game;

/// <summary>The handlers of a developer's test panel. All but the first are switched off in this build.</summary>
public sealed class UITest : UITrigger
{
    public void OnNativeResolution() =>
        Raise(EUISound.Click, static () => Display.Current.SetResolution(Setting.m_native_screen_width, Setting.m_native_screen_height, fullScreen: true));

    public void OnToggleLayer_Challange() { }

    public void OnToggleLayer_ItemRush() { }

    public void OnInitializeGameData() { }

    public void OnUnlockAllCharacter() { }

    public void OnLevelUp() { }
}
