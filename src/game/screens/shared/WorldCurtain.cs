namespace Quorvantelis.Game;

/// <summary>Takes the run's world and its player out of the picture for a menu that shows characters of its own.</summary>
public sealed class WorldCurtain
{
    private bool m_prev_actor_show = true;

    private static Actor? Player => GameSystem.Get().Actor.Player;

    public static void DrawWorld(bool draw) => GameSystem.Get().SideScrollCamera?.Render(draw);

    public void Close()
    {
        UICamera.ms_instance?.RenderPlayer(true);
        m_prev_actor_show = Player?.IsShow() ?? m_prev_actor_show;
        Player?.Show(false);
        DrawWorld(false);
    }

    /// <param name="restorePlayer">False leaves the player hidden; it shows again when it is next taken from its pool.</param>
    public void Open(bool restorePlayer)
    {
        UICamera.ms_instance?.RenderPlayer(false);
        if (restorePlayer)
            Player?.Show(m_prev_actor_show);
        DrawWorld(true);
    }
}
