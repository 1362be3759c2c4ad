namespace Quorvantelis.Game;

/// <summary>Finds the stored values that the game would later use as an index or a date and stumble over.</summary>
internal static class SaveImageCheck
{
    /// <exception cref="InvalidDataException">Names the first such value.</exception>
    public static void Verify(SaveImage image)
    {
        // A set of another day is dropped unread.
        if (image.m_missions is { IsToday: true, m_redraw: false } missions)
        {
            Array.ForEach(missions.m_groups, group => Within("mission kind", group.Kind, 0, EMissionCount - 1));
        }

        VerifyProgress(image.m_data);
    }

    private static void VerifyProgress(GameData data)
    {
        Within("chosen character", (int)data.m_my_actor, (int)EActor.Random, EActorCount - 1);
        Within("first character", (int)data.m_default_actor, 0, EActorCount - 1);
        Within("game mode", (int)data.m_last_game_mode, (int)EGameMode.Challange, (int)EGameMode.Stage);
        Within("challenge level", data.m_last_level.Get(), 0);
        Within("easy stage", data.m_stage_easy_mode_active_level.Get(), 0);
        Within("normal stage", data.m_stage_mode_active_level.Get(), 0);
        Within("daily reward day", data.m_daily_reward_get_index, -1, Setting.m_daily_reward_num - 1);
        Within("gift count", data.m_free_gift_get_count.Get(), 0);
        Array.ForEach(data.m_actor_datas, actor => Within("character level", actor.m_level.Get(), 0));
        IsDate("gift time", data.m_last_free_gift_get_time);
        IsDate("daily reward date", data.m_daily_reward_get_day);
    }

    // The largest integer is left out, as adding one to it would give a negative index.
    private static void Within(string what, int value, int lowest, int highest = int.MaxValue - 1)
    {
        if (value < lowest || value > highest)
        {
            throw new InvalidDataException($"its {what} is {value}");
        }
    }

    private static void IsDate(string what, long binary)
    {
        try
        {
            // The countdowns add up to a day to it.
            _ = DateTime.FromBinary(binary).AddDays(2);
        }
        catch (ArgumentException)
        {
            throw new InvalidDataException($"its {what} is not a date");
        }
    }
}
