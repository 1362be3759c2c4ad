namespace Quorvantelis.Content.Cast;

/// <summary>Turns a runner a little towards the camera whichever way it runs, so that its face shows and not only its profile.</summary>
public sealed class Glance(SceneObject model, SceneObject neck) : Component
{
    public const float BodyTurn = 12;
    public const float HeadTurn = 26;

    protected override void OnLateFrame()
    {
        var side = Owner.Forward.Z < 0 ? -1 : 1;
        model.LocalEulerAngles = new Vector3(0, side * BodyTurn, 0);
        neck.LocalEulerAngles = new Vector3(0, side * HeadTurn, 0);
    }
}
