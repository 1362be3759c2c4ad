namespace Quorvantelis.Game;

/// <summary>Shows its children, the teaching signs, in every mode but the challenge.</summary>
public sealed class TriggerTutorial : ITrigger
{
    protected override void OnEnabled()
    {
        if (GameSystem.Get() is { } game)
            Owner.SetChildrenActive(game.GameProperty.GameMode != EGameMode.Challange);
    }
}
