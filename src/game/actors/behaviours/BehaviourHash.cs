namespace Quorvantelis.Game;

/// <summary>The name hashes by which the world and the screens recognise what the player is doing.</summary>
public static class BehaviourHash
{
    public static readonly int Idle = StringHash.Of("idle");
    public static readonly int Dash = StringHash.Of("dash");
    public static readonly int Rappel = StringHash.Of("rappel");
    public static readonly int Dead = StringHash.Of("dead");
    public static readonly int DeadSlip = StringHash.Of("dead_slip");
    public static readonly int DeadFall = StringHash.Of("dead_fall");
}
