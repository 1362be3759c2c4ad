namespace Quorvantelis.Content.Cast;

/// <summary>Plays a runner to the camera, whichever way it runs: its face shows, no wall hides it, and past the goal it jumps for joy.</summary>
public sealed class Glance(SceneObject model, SceneObject neck) : Component
{
    public const float BodyTurn = 12;
    public const float HeadTurn = 26;

    private const float WaitingTurn = 30;
    private const float CheeringTurn = 58;
    private const float HopHeight = 0.7f;
    private const float HopSeconds = 0.4f;
    private const float Briskness = 22;

    /// <summary>A wall ahead is seen from behind, so a runner who clings to it comes out to its near edge.</summary>
    private const float OutFromWall = 0.9f;

    private static readonly int WallLanding = StringHash.Of("wall_landing");
    private static readonly int WallHolding = StringHash.Of("wall_holding");

    private Actor? _runner;
    private float _turn;
    private float _out;
    private float _cheered;

    protected override void OnEnable() => (_runner, _turn, _out) = (Owner.Get<Actor>(), BodyTurn, 0);

    protected override void OnLateFrame()
    {
        var side = Owner.Forward.Z < 0 ? -1 : 1;
        bool stands = _runner!.IsIn(BehaviourHash.Idle);
        bool cheers = stands && GameSystem.Get().GameProperty.m_goal;
        bool clings = side > 0 && (_runner.IsIn(WallLanding) || _runner.IsIn(WallHolding));

        float step = 1 - MathF.Exp(-Briskness * Clock.Delta);
        _turn = float.Lerp(_turn, cheers ? CheeringTurn : stands ? WaitingTurn : BodyTurn, step);
        _out = float.Lerp(_out, clings ? OutFromWall : 0, step);
        _cheered = cheers ? _cheered + Clock.Delta : 0;

        model.LocalPosition = new Vector3(side * _out, HopHeight * MathF.Abs(MathF.Sin(MathF.PI * _cheered / HopSeconds)), 0);
        model.LocalAngles = new Vector3(0, side * _turn, 0);
        neck.LocalAngles = new Vector3(0, side * HeadTurn, 0);
    }
}
