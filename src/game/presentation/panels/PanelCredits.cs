namespace Quorvantelis.Game;

/// <summary>Marks the credits, which the options screen opens. All that they show and do is in their layout.</summary>
public sealed class PanelCredits : Component;
