namespace Quorvantelis.Content.Screens;

/// <summary>The loading scene, and the play scene with every screen in it.</summary>
public sealed class ScreensTopic : ContentTopic
{
    public override void Register()
    {
        // PENDING(ui): the real scenes
        Scenes.Register(SceneName.Loading, () => [new SceneObject("LoadingCamera"), new SceneObject("LoadingCanvas")]);
        Scenes.Register(SceneName.Ingame, () => [Scenery.RunCamera.Build()]);
    }
}
