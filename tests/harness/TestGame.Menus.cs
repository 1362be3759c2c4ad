namespace Quorvantelis.Harness;

// Saves and moves that the menus' tests and pictures share.
public sealed partial class TestGame
{
    /// <summary>Takes characters out of the starting cast, which puts them into the capsule machine.</summary>
    public static void Disown(GameData save, params EActor[] actors)
    {
        foreach (var actor in actors)
            save.m_granted_actors[(int)actor] = false;
    }

    /// <summary>Gives the player Kunoichi and her ten items, after which the daily reward pays coins.</summary>
    public static void DressKunoichi(GameData save)
    {
        save.m_have_actors[(int)EActor.Kunoichi] = true;
        for (int item = 1; item <= 10; item++)
            save.DataOf(EActor.Kunoichi).AddPart(item);
    }

    /// <summary>Makes today's daily reward the free capsule draw of the fifth day, with the dragon and the car left to win.</summary>
    public static void AwaitFreeDraw(GameData save, int coins)
    {
        DressKunoichi(save);
        Disown(save, EActor.Dragon, EActor.Car);
        save.m_coin.Set(coins);
        (save.m_daily_reward_get_day, save.m_daily_reward_get_index) = (0, 3);
    }

    /// <summary>Goes from the title straight to the gift or the capsule machine, which will lead back there.</summary>
    public T Visit<T>(bool firstRun = false) where T : SurpriseScreen
    {
        var (title, screen) = (Until<PanelTitle>(), Find<T>());
        (screen.NextPanel, screen.FirstRun) = (title.Owner, firstRun);
        title.Hide();
        screen.Show();
        Run(0.6f);
        return screen;
    }
}
