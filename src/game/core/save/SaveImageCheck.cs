namespace Quorvantelis.Game;

/// <summary>Finds the stored values that the game would later use as an index or a date and stumble over.</summary>
internal sealed class SaveImageCheck
{
    private readonly bool m_mend;

    private SaveImageCheck(bool mend) => m_mend = mend;

    /// <exception cref="InvalidDataException">Names the first such value.</exception>
    public static void Verify(SaveImage image) => new SaveImageCheck(mend: false).Check(image);

    /// <summary>Gives each such value its new-game value and logs a line that names it; nothing else is lost.</summary>
    public static void Mend(SaveImage image) => new SaveImageCheck(mend: true).Check(image);

    public static void LogMended(string what, long value) =>
        Log.Warning($"The older installation's {what} is {value}, which the game cannot use; that value alone starts as in a new game.");

    private void Check(SaveImage image)
    {
        // A set of another day is dropped unread, and an unusable one is drawn anew as a whole.
        if (image.m_missions is { IsToday: true, m_redraw: false } missions)
        {
            missions.m_redraw = !Array.TrueForAll(missions.m_groups, group => Usable("mission kind", group.Kind, 0, EMissionCount - 1));
        }

        CheckProgress(image.m_data);
    }

    private void CheckProgress(GameData data)
    {
        if (!Usable("first character", (int)data.m_default_actor, 0, EActorCount - 1))
        {
            data.m_default_actor = GameData.PickDefaultActor();
        }

        if (!Usable("chosen character", (int)data.m_my_actor, (int)EActor.Random, EActorCount - 1))
        {
            data.m_my_actor = data.m_default_actor;
        }

        if (!Usable("game mode", (int)data.m_last_game_mode, (int)EGameMode.Challange, (int)EGameMode.Stage))
        {
            data.m_last_game_mode = EGameMode.Stage;
        }

        if (!Usable("daily reward day", data.m_daily_reward_get_index, -1, Setting.m_daily_reward_num - 1))
        {
            data.m_daily_reward_get_index = -1;
        }

        Count("challenge level", data.m_last_level, fresh: 0);
        Count("easy stage", data.m_stage_easy_mode_active_level, fresh: 0);
        Count("normal stage", data.m_stage_mode_active_level, fresh: 0);
        Count("gift count", data.m_free_gift_get_count, fresh: 0);
        Array.ForEach(data.m_actor_datas, actor => Count("character level", actor.m_level, fresh: 1));

        if (!IsDate("gift time", data.m_last_free_gift_get_time))
        {
            data.m_last_free_gift_get_time = Calendar.Now.ToBinary();
        }

        if (!IsDate("daily reward date", data.m_daily_reward_get_day))
        {
            data.m_daily_reward_get_day = 0;
        }
    }

    private void Count(string what, CryptInt holder, int fresh)
    {
        if (!Usable(what, holder.Get(), 0))
        {
            holder.Set(fresh);
        }
    }

    // The largest integer is left out, as adding one to it would give a negative index.
    private bool Usable(string what, int value, int lowest, int highest = int.MaxValue - 1) =>
        (value >= lowest && value <= highest) || Refuse(what, value, $"its {what} is {value}");

    private bool IsDate(string what, long binary)
    {
        try
        {
            // The countdowns add up to a day to it.
            _ = DateTime.FromBinary(binary).AddDays(2);
            return true;
        }
        catch (ArgumentException)
        {
            return Refuse(what, binary, $"its {what} is not a date");
        }
    }

    /// <exception cref="InvalidDataException">Unless mending.</exception>
    private bool Refuse(string what, long value, string reason)
    {
        if (!m_mend)
        {
            throw new InvalidDataException(reason);
        }

        LogMended(what, value);
        return false;
    }
}
