namespace Quorvantelis.Game;

/// <summary>A carrier's hold: the player moves with the volume while inside it.</summary>
public sealed class TriggerMagnet : ITrigger
{
    private static SceneObject? Passenger => RunPlayer?.Transform is { IsActive: true } root ? root : null;

    protected override void OnEnter() => Passenger?.SetParent(Owner, keepWorldPose: true);

    protected override void OnLeave()
    {
        if (Passenger is { } passenger && passenger.Parent == Owner)
            passenger.SetParent(null, keepWorldPose: true);
    }
}
