namespace Quorvantelis.Harness;

/// <summary>Progress from which a monkey can reach the screens that take a player days to earn.</summary>
internal static class MonkeySaves
{
    public static void Advance(GameData save, Random random)
    {
        save.m_accepted_gdpr = true;
        save.GainCoins(random.Next(3) switch { 0 => 50, 1 => 900, _ => 20_000 });
        save.m_last_level.Set(random.Next(9));
        save.m_daily_reward_get_index = random.Next(-1, Setting.m_daily_reward_num);
        save.m_have_actors[(int)EActor.Kunoichi] = random.Next(2) == 0;
        save.m_stage_easy_mode_scores.AddRange(Scores(random.Next(20, 31)));
        save.m_stage_mode_scores.AddRange(Scores(random.Next(10, 31)));
        save.m_stage_easy_mode_active_level.Set(random.Next(save.m_stage_easy_mode_scores.Count));
        foreach (var actor in save.m_actor_datas)
        {
            actor.m_level.Set(random.Next(1, Setting.m_actor_max_level.Get() + 1));
            actor.m_exp.Set(random.Next(2) * actor.ExpNeeded * 0.99f);
        }

        IEnumerable<CryptInt> Scores(int stages) => Enumerable.Range(0, stages).Select(_ => new CryptInt(random.Next(4) == 0 ? 100 : 470));
    }

    /// <summary>Takes over unrelated progress, as loading another installation's cloud slot does.</summary>
    public static void LoadForeign(GameData save, Random random)
    {
        var foreign = new GameData { m_accepted_gdpr = true, m_my_actor = random.Next(2) == 0 ? EActor.Random : EActor.Dragon };
        if (random.Next(4) != 0)
            Advance(foreign, random);
        foreign.m_last_game_mode = random.Next(2) == 0 ? EGameMode.Challange : EGameMode.ItemRush;
        foreign.m_stage_easy_mode_selected = random.Next(2) == 0;
        foreign.m_stage_mode_active_level.Set(random.Next(40));

        using var image = new MemoryStream();
        foreign.SaveToCloud(image);
        if (!save.LoadFromCloud(new MemoryStream(image.ToArray())))
            throw new BrokenGameException("a sound cloud save was refused");
    }

    /// <summary>The shipped tables give every character away, which leaves the capsule and the shop nothing to offer.</summary>
    public static void PutCharactersOnSale(GameData save)
    {
        foreach (var actor in AllActors.Where(actor => actor > EActor.Girl_1 && actor != save.m_my_actor && actor != EActor.Kunoichi))
        {
            save.m_granted_actors[(int)actor] = false;
            Setting.m_actor_price[(int)actor].Set(300);
        }
    }
}
