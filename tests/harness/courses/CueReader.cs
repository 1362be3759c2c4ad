using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>Watches the runner frame by frame and says when the next press of a route is due.</summary>
public sealed class CueReader(Cue[] cues, Player runner)
{
    // A runner this far past a kick never caught hold there.
    private const float KickReach = 8;

    private Vector3 _last = runner.Transform.Position;
    private float? _waited;
    private int _next;

    public int Made => _next;

    public PressKind? Due(float frameTime)
    {
        var at = runner.Transform.Position;
        var moved = at - _last;
        _last = at;

        var move = runner.Move();
        var holds = move is "wall_landing" or "wall_holding" or "hang_holding";
        while (_next < cues.Length && cues[_next].Kind == PressKind.Kick && !holds && at.Z > cues[_next].Z + KickReach)
            _next++;
        if (_next == cues.Length)
            return null;

        // A trolley is ridden to the end of its cable. A place is met on the nearest frame, not the first one past it.
        var cue = cues[_next];
        var reached = cue.Kind == PressKind.Kick
            ? holds && (move != "hang_holding" || moved.Length() < frameTime)
            : _waited != null || (runner.LookAt == EDirection.Right && !holds && at.Z + Math.Clamp(moved.Z / 2, 0, 0.3f) >= cue.Z);
        _waited = reached ? _waited + frameTime ?? 0 : null;
        if (!(_waited + frameTime / 2 > cue.Delay))
            return null;

        _waited = null;
        _next++;
        return cue.Kind;
    }
}
