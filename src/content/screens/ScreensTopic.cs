namespace Quorvantelis.Content.Screens;

/// <summary>The loading scene, and the play scene with every screen in it.</summary>
public sealed class ScreensTopic : ContentTopic
{
    public override void Register()
    {
        Scenes.Register(SceneName.Loading, LoadingScene.Build);
        Scenes.Register(SceneName.Ingame, PlayScene.Build);
    }
}
