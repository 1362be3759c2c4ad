namespace Quorvantelis.Game;

/// <summary>The player's answer to whether they would rate the game.</summary>
public static class Rating
{
    /// <summary>A yes opens the store page and ends the asking; a no ends it for today.</summary>
    public static void Answer(bool accepted, string from)
    {
        var hub = GameSystem.Get();
        hub.GameData.m_last_rateus_request_day = Calendar.Now.Day;
        hub.GameData.m_rateus_reqested = accepted;
        hub.GameData.SaveToFile();
        hub.AnalyticsEvent("RateUs", ("From", from));
        if (accepted)
            Device.Current.OpenUrl(Setting.m_app_url);
    }
}
