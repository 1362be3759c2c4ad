namespace Quorvantelis.Game;

// Starting, reviving and ending a run. Everything a run uses comes out of pools and goes back into them.
public sealed partial class GameSystem
{
    private Vector3 SpawnPoint => Playground.SpawnPos with { X = 0 };

    /// <summary>Lays out the course of the current game mode and puts the current character, dressed, on its spawn point.</summary>
    public void IngameStart()
    {
        Mission.IngameStart();
        Playground.IngameStart();

        var player = Actor.GetActor(GameData.m_curr_actor) as Player
            ?? throw new InvalidDataException($"There is no template for the character {GameData.m_curr_actor}.");
        PutOnSavedParts(player);
        Actor.Player = player;
        player.Transform.Position = SpawnPoint;
        player.Transform.SetActive(true);
        player.Transform.SetParent(null, keepWorldPose: true);

        Playground.OnTriggerCull(player);
        SideScrollCamera?.Initialize(player);
        BgScroll.IngameStart();
        GameProperty.Start();
    }

    /// <summary>Puts the player back on the last spawn point behind it and fades out the cover that the caller has raised.</summary>
    public void Revival()
    {
        if (Playground.Standing is not null && Actor.Player is { } player)
        {
            player.Transform.Position = SpawnPoint;
            player.OnRevival();
            Playground.Replay(player);
            SideScrollCamera?.Initialize(player);
            GameProperty.Revival();
        }

        EyeCatchFade(unscaledtime: true, Setting.m_scene_fade_time, Color.Clear);
    }

    public void IngameEnd()
    {
        ReleaseAll();
        SideScrollCamera?.Initialize(null);
        GameProperty.End();
    }

    /// <summary>Parks every active chunk, background object, character, effect and sound.</summary>
    public void ReleaseAll()
    {
        Playground.ReleaseAll();
        BgScroll.ReleaseAll();
        Actor.ReleaseAll();
        Effect.ReleaseAll();
        Sound.ReleaseAll();
    }

    private void PutOnSavedParts(Player player)
    {
        if (player.PartsSnapshot is not { } snapshot)
            return;

        var saved = GameData.m_actor_datas[(int)player.m_type];
        PutOn(saved.m_head_part.Get());
        PutOn(saved.m_body_part.Get());

        void PutOn(int id)
        {
            if (id != ActorData.NoPart)
                snapshot.SetCustomPart(Customize.GetParts(player.m_type, id));
        }
    }
}
