namespace Quorvantelis.Game;

/// <summary>Shows its children, the teaching signs, in every mode but the challenge.</summary>
public sealed class TriggerTutorial : ITrigger
{
    /// <summary>The lesson's place in the teaching order, kept with the course; the signs themselves show by mode alone.</summary>
    public int m_show_level = 1;

    protected override void OnEnabled()
    {
        if (GameSystem.Get() is { } game)
            Owner.SetChildrenActive(game.GameProperty.GameMode != EGameMode.Challange);
    }
}
