namespace Quorvantelis.Game;

// PENDING(lead): replace this file
public sealed class PanelTitle : Component;
