namespace Quorvantelis.Content;

/// <summary>All the content, and the way into the game.</summary>
public static class GameContent
{
    public static IReadOnlyList<ContentTopic> Topics { get; } =
    [
        new Cast.CastTopic(),
        new Props.PropsTopic(),
        new Scenery.SceneryTopic(),
        new Courses.CoursesTopic(),
        new Effects.EffectsTopic(),
        new Sound.SoundTopic(),
        new Texts.TextTopic(),
        new Screens.ScreensTopic(),
    ];

    /// <summary>Has every topic prepare itself in the background. Nothing needs to wait for it.</summary>
    public static Task Prepare() => Task.WhenAll(Topics.Select(topic => Task.Run(topic.Prepare)));

    /// <summary>Offers everything to the running engine. Loading the scene "booting" then starts the game.</summary>
    public static void Register(PlatformServices services)
    {
        Resources.RegisterFolder(Path.Combine(AppContext.BaseDirectory, "baked"));
        Scenes.Register(SceneName.Booting, () => [Hub(services)]);
        Scenes.Register(SceneName.Empty, () => []);
        foreach (var topic in Topics)
        {
            topic.Register();
        }
    }

    private static SceneObject Hub(PlatformServices services)
    {
        var hub = new SceneObject("GameSystem");
        hub.Add(new GameSystem(services) { m_pg_materials = Props.Moods.Pairs });
        hub.Add<SocialIntergration>();
        hub.Add<VideoAdsIntergration>();
        hub.Add<MainAdsIntergration>();
        return hub;
    }
}
