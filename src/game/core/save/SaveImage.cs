/*
 * Turns progress, options and the day's missions into bytes and back. Write and Read both run
 * Transfer, whose calls fix the field order, while a SaveStream holding either a writer or a
 * reader decides the direction. Reading fills m_data in place, so a failure halfway leaves it
 * partly changed, which is why GameData reads into a scratch instance first. The version has to be
 * known before the fields that depend on it: Write sets it up front, and Read takes it from the
 * head.
 */
using System.Buffers.Binary;

namespace Quorvantelis.Game;

/// <summary>Everything that is saved, and the byte layout shared by the save file and the cloud slots.</summary>
internal sealed class SaveImage(GameData data, MissionSystem missions)
{
    /// <summary>
    /// The first format version that carries each group of fields. Changing one of these numbers
    /// would misalign the reading of images already stored.
    /// </summary>
    private const int FirstWithOffsetAndItems = 158;
    private const int FirstWithOtherGameFlag = 161;
    private const int FirstWithSignInChoice = 165;

    public readonly GameData m_data = data;
    public readonly StoredOptions m_options = new();
    /// <summary>
    /// Copies the running mission set on construction, so Write stores the missions as they stood
    /// when this image was built.
    /// </summary>
    public readonly StoredMissions m_missions = new(missions);

    /// <summary>Asks for the progress to be thrown away once it is read. The game never writes it.</summary>
    public bool m_reset;
    public int m_version;

    /// <summary>
    /// The version follows the one-byte reset flag, hence offset 1 and a minimum of five bytes.
    /// Anything shorter counts as version 0.
    /// </summary>
    public static int VersionOf(byte[] bytes) => bytes.Length > sizeof(int) ? BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1)) : 0;

    public byte[] Write(int offset)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        m_version = Setting.m_version;
        Transfer(new SaveStream(null, writer) { m_offset = offset });
        return bytes.ToArray();
    }

    /// <summary>Reads over new-game values, which therefore stand for whatever an older version lacks.</summary>
    /// <exception cref="InvalidDataException">The image is damaged or of a newer version.</exception>
    public void Read(byte[] bytes)
    {
        // An empty array also ends here, since it contains no other byte either.
        if (!bytes.AsSpan().ContainsAnyExcept((byte)0))
        {
            throw new InvalidDataException("it is blank");
        }

        // Checked before any field is read, because the layout of a newer version is unknown here.
        if (VersionOf(bytes) is > Setting.m_version and var newer)
        {
            throw new InvalidDataException($"it comes from a newer version of the game ({newer})");
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            Transfer(new SaveStream(reader, null));
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("it ends early");
        }
    }

    /// <summary>
    /// Fields carry no tags, so moving or inserting a call shifts everything after it. A new field
    /// needs a version condition, or older images no longer line up.
    /// </summary>
    private void Transfer(SaveStream file)
    {
        Head(file);
        Progress(file);
        Notice(file, m_data.m_new_content_stage_ver, ref m_data.m_new_content_stage);
        Notice(file, m_data.m_new_content_character_ver, ref m_data.m_new_content_character);
        Missions(file);
        file.Plain(ref m_data.m_stage_easy_mode_selected);
        Stages(file, m_data.m_stage_easy_mode_active_level, m_data.m_stage_easy_mode_scores);
        Stages(file, m_data.m_stage_mode_active_level, m_data.m_stage_mode_scores);
        Characters(file);
        LaterFields(file);
    }

    private void Head(SaveStream file)
    {
        var reserved = true;
        file.Plain(ref m_reset);
        file.Plain(ref m_version);
        file.Plain(ref m_options.m_language);
        file.Plain(ref m_options.m_conserve_battery);
        file.Plain(ref m_options.m_use_shadow);
        file.Plain(ref m_options.m_use_sfx);
        file.Plain(ref m_options.m_use_music);
        file.Plain(ref m_options.m_use_vibration);
        file.Plain(ref m_options.m_swap_controls);
        file.Plain(ref m_data.m_accepted_gdpr);
        file.Plain(ref reserved);
        file.Plain(ref reserved);
        // Stored plain because the shifted fields after it need it: with an offset of 731, 250
        // coins are stored as 981 and read back as 981 - 731. Before version 158 the offset stays
        // 0, so those fields hold their bare values.
        if (m_version >= FirstWithOffsetAndItems)
        {
            file.Plain(ref file.m_offset);
        }
    }

    private void Progress(SaveStream file)
    {
        file.Shifted(ref m_data.m_my_actor);
        file.Shifted(ref m_data.m_default_actor);
        file.Shifted(ref m_data.m_last_game_mode);
        file.Shifted(m_data.m_best_score);
        file.Shifted(m_data.m_best_score_itemrush);
        file.Shifted(m_data.m_total_travel);
        file.Shifted(m_data.m_total_coin);
        file.Shifted(m_data.m_coin);
        file.Shifted(m_data.m_last_level);
        file.Shifted(m_data.m_num_death);
        file.Shifted(m_data.m_num_gasha);
        file.Shifted(m_data.m_free_gift_get_count);
        file.Plain(ref m_data.m_last_free_gift_get_time);
        file.Plain(ref m_data.m_itemrush_tutorial);
        file.Shifted(ref m_data.m_best_pos);
        file.Shifted(ref m_data.m_death_pos);
        file.Plain(ref m_data.m_rateus_reqested);
        file.Plain(ref m_data.m_last_rateus_request_day);
        file.Plain(ref m_data.m_daily_reward_get_index);
        file.Plain(ref m_data.m_daily_reward_get_day);
    }

    // A notice stays dismissed only for the content version under which it was dismissed.
    private static void Notice(SaveStream file, int current_version, ref bool shown)
    {
        var (version, stored) = (current_version, shown);
        file.Plain(ref version);
        file.Plain(ref stored);
        // With current version 3, a stored 2 and false leave the new-game value standing, while 3
        // and false dismiss the notice. On writing this changes nothing.
        if (stored || version == current_version)
        {
            shown = stored;
        }
    }

    private void Missions(SaveStream file)
    {
        file.Plain(ref m_missions.m_day);
        file.Plain(ref m_missions.m_done);
        // By reference, or else the values read would land in a copy of the tuple.
        foreach (ref var group in m_missions.m_groups.AsSpan())
        {
            file.Shifted(ref group.Kind);
            file.Shifted(ref group.Goal);
            file.Shifted(ref group.Hits);
        }
    }

    private static void Stages(SaveStream file, CryptInt selected, List<CryptInt> scores)
    {
        file.Shifted(selected);
        // Reading appends, so the list must be empty beforehand; ResetProgress clears it.
        file.Shifted(scores.ConvertAll(score => score.Get()), score => scores.Add(new CryptInt(score)));
    }

    private void Characters(SaveStream file)
    {
        var count = EActorCount;
        file.Shifted(ref count);
        // A larger count would index past the arrays. With a smaller one, the remaining characters
        // keep their new-game values.
        if (count > EActorCount)
        {
            throw new InvalidDataException($"it holds {count} characters");
        }

        for (var i = 0; i < count; i++)
        {
            var actor = m_data.m_actor_datas[i];
            // Read to stay in step with the layout; GameData.Apply sets these flags anew
            // afterwards.
            file.Plain(ref m_data.m_granted_actors[i]);
            file.Plain(ref m_data.m_have_actors[i]);
            file.Shifted(actor.m_level);
            file.Shifted(actor.m_exp);
            file.Shifted(actor.m_body_part);
            file.Shifted(actor.m_head_part);
            // Going through AddPart keeps the list ascending and unique, whatever order the image
            // has.
            file.Shifted(actor.m_have_parts, actor.AddPart);
        }
    }

    private void LaterFields(SaveStream file)
    {
        if (m_version >= FirstWithOffsetAndItems)
        {
            file.Shifted(m_data.m_revival_item_count);
            file.Shifted(m_data.m_magnet_item_count);
        }

        if (m_version >= FirstWithOtherGameFlag)
        {
            file.Plain(ref m_data.m_wendlemoor_clicked);
        }

        if (m_version >= FirstWithSignInChoice)
        {
            file.Shifted(ref m_data.m_social_auto_login);
        }
    }
}
