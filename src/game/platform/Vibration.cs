namespace Quorvantelis.Game;

/// <summary>Shakes the device.</summary>
public static class Vibration
{
    /// <summary>The real time at which the last vibration ends.</summary>
    public static float idle_time { get; private set; }

    /// <summary>The device can vibrate and the player wants it to.</summary>
    public static bool IsWanted => Device.Current.CanVibrate && Setting.m_use_vibration;

    /// <summary>Asks no questions: see <see cref="IsWanted"/>.</summary>
    public static void Vibrate(long milliseconds)
    {
        Device.Current.Vibrate((int)Math.Clamp(milliseconds, 0, int.MaxValue));
        idle_time = (float)Clock.RealTime + milliseconds * 0.001f;
    }

    public static void VibrateIfWanted(float seconds)
    {
        if (IsWanted)
        {
            Vibrate((long)(seconds * 1000));
        }
    }
}
