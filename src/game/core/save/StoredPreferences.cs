/*
 * Fills a SaveImage from key-value preferences: ReadInto records the developer-build flag, then
 * passes the image's data, missions and options to one method per topic. Single values mostly go
 * through the Read overloads, which offer the target's present value as the default. Lists go
 * through ReadList, which appends, so the image should arrive with those lists empty. Some lines
 * depend on values read just before them, so their order matters.
 */
namespace Quorvantelis.Game;

/// <summary>Reads the progress that older installations kept as stored preferences. An absent key leaves the new-game value.</summary>
internal sealed class StoredPreferences(Preferences stored)
{
    private const int LastWithOldDailyRewards = 144;

    /// <summary>Far beyond any real list; an absent key reads as a default, so nothing else would end a damaged count.</summary>
    private const int LongestList = 10_000;

    /// <summary>Values that the game cannot use come out as they are; the caller mends them.</summary>
    public void ReadInto(SaveImage image)
    {
        // Only an installation that says it was no developer's build keeps its progress.
        image.m_reset = stored.Get("dev_build_save", true);
        // Reading goes on even when m_reset is true; the flag is only recorded here.
        ReadProgress(image.m_data);
        ReadStages(image.m_data);
        ReadCharacters(image.m_data);
        ReadCalendar(image.m_data);
        ReadMissions(image.m_missions);
        ReadOptions(image.m_options);
    }

    private void ReadProgress(GameData data)
    {
        Read("accepted_gdpr", ref data.m_accepted_gdpr);
        Read("best_score", data.m_best_score);
        Read("best_score_itemrush", data.m_best_score_itemrush);
        Read("total_travel", data.m_total_travel);
        Read("total_coin", data.m_total_coin);
        // Caps the coins at the total ever collected, so total_coin has to be read first: 500
        // coins with a total of 300 come out as 300. An absent coin key counts as 0.
        data.m_coin.Set(Math.Min(stored.Get("coin", 0), data.m_total_coin.Get()));
        data.m_last_game_mode = (EGameMode)stored.Get("last_game_mode", (int)data.m_last_game_mode);
        Read("last_level", data.m_last_level);
        Read("num_death", data.m_num_death);
        Read("num_gasha", data.m_num_gasha);
        Read("itemrush_tutorial", ref data.m_itemrush_tutorial);
        Read("best_pos", ref data.m_best_pos);
        Read("death_pos", ref data.m_death_pos);
        // The key contains a version number from the data, so a flag stored under another version
        // is not found and the present value stays.
        Read($"new_content_stage{data.m_new_content_stage_ver}", ref data.m_new_content_stage);
        Read($"new_content_character{data.m_new_content_character_ver}", ref data.m_new_content_character);
    }

    private void ReadStages(GameData data)
    {
        Read("stage_easy_mode_selected", ref data.m_stage_easy_mode_selected);
        Read("stage_easy_mode_active_level", data.m_stage_easy_mode_active_level);
        // The keys run stage_easy_0, stage_easy_1 and so on. A missing element is added as 0, so
        // the scores after it keep their level.
        ReadList("stage_easy_mode_score_count", "stage_easy_", 0, score => data.m_stage_easy_mode_scores.Add(new CryptInt(score)));
        Read("stage_mode_active_level", data.m_stage_mode_active_level);
        ReadList("stage_mode_score_count", "stage_", 0, score => data.m_stage_mode_scores.Add(new CryptInt(score)));
    }

    private void ReadCharacters(GameData data)
    {
        foreach (var actor in AllActors)
        {
            // The enum member's name is part of the key and suffixes follow without a separator,
            // as in actor_data_Ninjalevel. Renaming a member would cut it off from its stored
            // values.
            var (record, key) = (data.m_actor_datas[(int)actor], $"actor_data_{actor}");
            Read($"actor_{actor}", ref data.m_have_actors[(int)actor]);
            Read(key + "level", record.m_level);
            Read(key + "exp", record.m_exp);
            Read(key + "body", record.m_body_part);
            Read(key + "head", record.m_head_part);
            // The same text is the count's key and the elements' prefix: actor_data_Ninjaparts
            // holds the count, actor_data_Ninjaparts0 the first part.
            ReadList(key + "parts", key + "parts", ActorData.NoPart, record.AddPart);
        }

        // Read before default_actor, so an absent my_actor falls back to the default the data came
        // with, not to the stored one.
        data.m_my_actor = (EActor)stored.Get("my_actor", (int)data.m_default_actor);
        data.m_default_actor = (EActor)stored.Get("default_actor", (int)data.m_default_actor);
    }

    private void ReadCalendar(GameData data)
    {
        Read("free_gift_get_count", data.m_free_gift_get_count);
        Read("last_free_gift_get_time", ref data.m_last_free_gift_get_time);
        Read("rateus_reqested", ref data.m_rateus_reqested);
        Read("last_rateus_request_day", ref data.m_last_rateus_request_day);
        // Version 145 is the first whose daily reward entries are read; an older or absent version
        // leaves the data's own values.
        if (stored.Get("ver", 0) > LastWithOldDailyRewards)
        {
            Read("daily_reward_get_index", ref data.m_daily_reward_get_index);
            Read("daily_reward_get_day", ref data.m_daily_reward_get_day);
        }
    }

    private void ReadMissions(StoredMissions missions)
    {
        const int None = (int)EMission.Unknown;
        missions.m_day = stored.Get("mission_reset_day", 0);
        missions.m_done = stored.Get("mission_done", false);
        for (var group = 0; group < EMissionGroupCount; group++)
        {
            var key = $"mission_{(EMissionGroup)group}";
            var (kind, goal) = (stored.Get(key, None), stored.Get(key + "goal", 0));
            missions.m_groups[group] = (kind, goal, stored.Get(key + "hit", 0));
            // One group without a kind or with a negative goal is enough to ask for a redraw, and
            // later groups cannot clear the flag. An absent goal reads as 0 and does not set it.
            missions.m_redraw |= kind == None || goal < 0;
        }
    }

    private void ReadOptions(StoredOptions options)
    {
        Read("language_2", ref options.m_language);
        Read("conserve_battery", ref options.m_conserve_battery);
        Read("shadow", ref options.m_use_shadow);
        Read("sfx", ref options.m_use_sfx);
        Read("music", ref options.m_use_music);
        Read("vibration_1", ref options.m_use_vibration);
        Read("swap_controls", ref options.m_swap_controls);
    }

    private void ReadList(string count_key, string element_key, int absent, Action<int> add)
    {
        var count = stored.Get(count_key, 0);
        if (count > LongestList)
        {
            // Such a list starts empty, as in a new game.
            SaveImageCheck.LogMended(count_key, count);
            return;
        }

        // A zero or negative count adds nothing.
        for (var i = 0; i < count; i++)
        {
            add(stored.Get($"{element_key}{i}", absent));
        }
    }

    private void Read(string key, ref bool value) => value = stored.Get(key, value);

    private void Read(string key, ref int value) => value = stored.Get(key, value);

    private void Read(string key, ref long value) => value = stored.Get(key, value);

    /// <summary>
    /// Each coordinate has its own key and falls back on its own.
    /// </summary>
    private void Read(string key, ref Vector2 value) =>
        value = new Vector2(stored.Get(key + ".x", value.X), stored.Get(key + ".y", value.Y));

    /// <summary>
    /// The holder is an object that is changed in place, so it needs no ref.
    /// </summary>
    private void Read(string key, CryptInt holder) => holder.Set(stored.Get(key, holder.Get()));

    private void Read(string key, CryptFloat holder) => holder.Set(stored.Get(key, holder.Get()));
}
