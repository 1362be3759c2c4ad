using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The scene that the whole game after loading takes place in: the world's camera, and every screen.</summary>
internal static class PlayScene
{
    private const float InterfaceDepth = 10;

    public static IEnumerable<SceneObject> Build()
    {
        var (camera, canvas) = InterfaceRoot.Build("UI", InterfaceLayerName, InterfaceDepth, Screens(new Panels()));
        return
        [
            Scenery.RunCamera.Build(),
            camera.Having(new UICamera()),
            canvas,
            new SceneObject("Collections")
                .Having(new CustomPartsSpriteCollection { m_sprites = [.. Cast.Portraits.ItemIcons, CustomPartLayout.NoPartIcon] })
                .Having(new GPUInstancingMaterialCollection { m_materials = [Cast.Figure.Varnish] }),
        ];
    }

    /// <summary>From the bottom to the top. A screen lies over the earlier ones, and silences their keys while it is shown.</summary>
    private static SceneObject[] Screens(Panels panels) =>
    [
        PlayLayout.Build(panels),
        JumpLevelLayout.Build(panels),
        AbilityEquipLayout.Build(panels),
        ContinueLayout.Build(panels),
        PauseLayout.Build(panels),

        CelebrationLayout.ChallengeCleared(panels),
        CelebrationLayout.NewRecord(panels),
        MissionClaimLayout.Build(panels),
        ResultLayout.Build(panels),
        LevelUpLayout.Build(panels),

        TitleLayout.Build(panels),
        TitleLayout.Missions(panels),
        ModeSelectLayout.Build(panels),

        StageSelectLayout.Build(panels),
        CharacterSelectLayout.Build(panels),
        CustomizeLayout.Build(panels),

        DailyRewardLayout.Build(panels),
        FreeGiftLayout.Build(panels),
        CapsuleLayout.Build(panels),
        UnlockLayout.Build(panels),

        OptionsLayout.Build(panels),
        CreditsLayout.Build(panels),

        ShareLayout.Build(panels),
        MessageBoxLayout.Build(panels),
        Blocker().Named(nameof(PanelUILock)).Hidden().Having(panels.Get<PanelUILock>()),
        Router(panels),
    ];

    // A screen that must be prepared once the scene has loaded adds itself to this panel's m_event_initialize.
    private static SceneObject Router(Panels panels)
    {
        var router = panels.Get<PanelInitialize>();
        router.m_panel_title = panels.Get<PanelTitle>();
        router.m_panel_free_gift = panels.Get<PanelFreeGift>();
        router.m_panel_gashapon = panels.Get<PanelGashapon>();
        return Group().Named(nameof(PanelInitialize)).Having(router);
    }
}
