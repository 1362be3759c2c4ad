namespace Quorvantelis.Content.Screens;

/// <summary>The loading scene, and the play scene with every screen in it.</summary>
public sealed class ScreensTopic : ContentTopic
{
    private static readonly (string Path, Func<SceneObject> Build)[] CarouselItems =
    [
        (PanelStage.TemplatePath, StageTileLayout.Build),
        (PanelAvatar.TemplatePath, CharacterSelectLayout.Preview),
        (PanelCustomPart.TemplatePath, () => CustomPartLayout.Build(out _)),
    ];

    public override void Register()
    {
        Scenes.Register(SceneName.Loading, LoadingScene.Build);
        Scenes.Register(SceneName.Ingame, PlayScene.Build);
        foreach (var (path, build) in CarouselItems)
            Resources.RegisterTemplate(path, build);
    }

    // Only the toys: layouts share fonts and sprites with the loading screen, which is being drawn meanwhile.
    public override void Prepare()
    {
        TitleStage.Build();
        GiftBox.Build();
        CapsuleMachine.Build();
    }

    // A pool grows to as many items as its carousel takes.
    public override void Bake(Bakery bakery) =>
        bakery.Ingame.Pool.m_pool.AddRange(CarouselItems.Select(item => new x2bObjectPool_data(1, item.Path)));
}
