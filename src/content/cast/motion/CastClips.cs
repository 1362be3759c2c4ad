/*
 * Samples a character's poses at even steps, turns them into bones through Poser and wraps the
 * result in clips of one track for each bone. Of looks a move up by name, bakes it on first use
 * and keeps it in Baked for later calls. Bake computes all frames before it builds the tracks,
 * whose functions then blend between neighbouring frames. KnockbackOf stands apart: it moves the
 * whole runner and is made anew on each call.
 */
using System.Collections.Concurrent;
using static Quorvantelis.Content.Cast.Sculpting;

namespace Quorvantelis.Content.Cast;

/// <summary>Bakes a character's acting into the clips that the game plays.</summary>
public static class CastClips
{
    public const string Idle = "idle";
    public const string Knockback = "rm_dead";

    private const float FramesPerSecond = 60;
    private const float FollowThrough = 0.05f;
    private const float IdleLength = 4.4f;
    private const float DeathLength = 1.5f;

    /// <summary>
    /// Keyed by actor and clip name alone, so a later change to that actor's acting or figure does
    /// not reach a clip already baked.
    /// </summary>
    private static readonly ConcurrentDictionary<(EActor, string), Clip> Baked = [];

    /// <summary>
    /// Lengths are read from the acting because the run's can be overridden. Names must be unique,
    /// since Of looks them up with Single.
    /// </summary>
    private static readonly Move[] Moves =
    [
        //  name                 seconds                            wrap           pose
        new(Idle,                _ => IdleLength,                   ClipWrap.Loop, (who, _) => t => Gestures.Idle(who, t)),
        new("run",               act => act.RunLength,              ClipWrap.Loop, (_, act) => act.Run),
        new("rappel",            _ => 0.9f,                         ClipWrap.Loop, (_, act) => act.Rappel),
        new("grind",             _ => 1,                            ClipWrap.Loop, (_, act) => act.Grind),
        new("dash",              _ => RunnerClips.Dash,             ClipWrap.Hold, (_, act) => act.Dash),
        new("jump_start",        _ => RunnerClips.JumpStart,        ClipWrap.Hold, (_, act) => act.Jump),
        new("double_jump_start", _ => RunnerClips.DoubleJumpStart,  ClipWrap.Hold, (_, act) => act.DoubleJump),
        new("wall_jump_start",   _ => RunnerClips.WallJumpStart,    ClipWrap.Hold, (_, act) => act.WallJump),
        new("hang_jump_start",   _ => RunnerClips.HangJumpStart,    ClipWrap.Hold, (_, act) => act.HangJump),
        new("fall",              _ => 0.45f,                        ClipWrap.Loop, (_, act) => act.Fall),
        new("landing",           _ => RunnerClips.Landing,          ClipWrap.Hold, (_, act) => act.Land),
        new("landing_2",         _ => RunnerClips.HardLanding,      ClipWrap.Hold, (_, act) => act.LandHard),
        new("wall_landing",      _ => RunnerClips.WallLanding,      ClipWrap.Hold, (_, act) => act.HitWall),
        new("wall_holding",      _ => 0.6f,                         ClipWrap.Loop, (_, act) => act.HoldWall),
        new("hang_holding",      _ => 1.1f,                         ClipWrap.Loop, (_, act) => act.Hang),
        new("dead",              _ => DeathLength,                  ClipWrap.Hold, (_, act) => act.Crash),
        new("dead_2",            _ => DeathLength,                  ClipWrap.Hold, (_, act) => act.Slip),
    ];

    /// <summary>The clips that pose a figure.</summary>
    public static IEnumerable<string> Names => Moves.Select(move => move.Name);

    public static Clip Of(Character character, string name)
    {
        // A name that is not in Moves throws, and that includes Knockback, which has to come from
        // KnockbackOf.
        if (!Baked.TryGetValue((character.Actor, name), out var clip))
            Baked[(character.Actor, name)] = clip = Bake(character, Moves.Single(move => move.Name == name));
        return clip;
    }

    /// <summary>The way a crash throws the runner back; the hop that goes with it is part of the "dead" clip.</summary>
    public static Clip KnockbackOf(Character character)
    {
        var distance = character.Manner == Manner.Stealthy ? 0 : 1.9f;
        // Times are in seconds and fit the hop in Acting.Crash: 85 percent of the way, 1.615 of
        // 1.9, is covered in the flight and the rest in the bounce. A stealthy character gets the
        // same clip with no movement.
        var path = Curve.Of((0.07f, Vector3.Zero), (0.58f, V(0, 0, -0.85f * distance)), (0.82f, V(0, 0, -distance)));
        return new Clip(Knockback, 1, [new ClipTrack("") { Position = path.At }], ClipWrap.Hold);
    }

    private static Clip Bake(Character character, Move move)
    {
        var acting = character.Acting;
        var length = move.Length(acting);
        var poseAt = move.Pose(character, acting);
        // Rounded up, so frames are never further apart than a sixtieth of a second: a run of 0.42
        // gives 26 steps and 27 frames, counting both ends. The length must be above 0.
        var steps = (int)MathF.Ceiling(length * FramesPerSecond);
        var frames = new BonePose[steps + 1][];
        for (var step = 0; step <= steps; step++)
        {
            var now = step / (float)steps;
            var earlier = now - FollowThrough / length;
            // The time 0.05 seconds before. At the start of a 0.42 second loop this is -0.119,
            // which wraps to 0.881 near the end; a held clip has nothing before its start and
            // stays at 0.
            earlier = move.Wrap == ClipWrap.Loop ? (earlier + 1) % 1 : MathF.Max(earlier, 0);
            // Adapt is applied to the present pose only; the earlier one goes in as acted.
            frames[step] = new Poser(character.Figure.Skeleton, acting.Adapt(poseAt(now)), poseAt(earlier)).Bones;
        }

        // The neck is left free for the glance at the camera.
        return new Clip(move.Name, length, [.. Skeleton.Bones.Where(bone => bone != Bone.Neck).Select(Track)], move.Wrap);

        // A bone gets either rotation or scale, and only Spin and Hips also get a position. A null
        // channel is one the clip does not drive.
        ClipTrack Track(Bone bone) => new(bone.ToString())
        {
            Position = bone is Bone.Spin or Bone.Hips ? Sampled(bone, pose => pose.Position, Vector3.Lerp) : null,
            Rotation = Poser.Resizes(bone) ? null : Sampled(bone, pose => pose.Rotation, Quaternion.Lerp),
            Scale = Poser.Resizes(bone) ? Sampled(bone, pose => pose.Scale, bone == Bone.Root ? Vector3.Lerp : Nearer) : null,
        };

        Func<float, T> Sampled<T>(Bone bone, Func<BonePose, T> channel, Func<T, T, float, T> blend)
        {
            var values = Array.ConvertAll(frames, frame => channel(frame[(int)bone]));
            return seconds =>
            {
                var along = seconds / length * steps;
                // Held one short of the last frame, so that step + 1 still exists at the very end,
                // where the share becomes 1. Seconds should lie between 0 and the length.
                var step = Math.Min((int)along, steps - 1);
                return blend(values[step], values[step + 1], along - step);
            };
        }
    }

    /// <summary>Expressions cut from one to the next; half-way between two, both would be sunk in the head.</summary>
    private static Vector3 Nearer(Vector3 from, Vector3 to, float share) => share < 0.5f ? from : to;

    /// <summary>
    /// Pose is called once in a bake, and the function it returns twice for each frame, at times
    /// that go back as well as forward, so it must depend on its time alone.
    /// </summary>
    private sealed record Move(string Name, Func<Acting, float> Length, ClipWrap Wrap, Func<Character, Acting, Func<float, Pose>> Pose);
}
