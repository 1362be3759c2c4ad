namespace Quorvantelis.Content.Cast;

/// <summary>How every character moves. Each course is measured against these values, so a change here means proving them all again.</summary>
public static class RunnerRig
{
    // Units and seconds of game time, which passes at 0.825 of real time.
    public const float RunSpeed = 10;
    public const float JumpSpeed = 15;
    public const float RiseGravity = -38;
    public const float FallGravity = -52;
    public const float FastestFall = -28;

    // The movement keeps a gap of 0.1 under the sphere, which puts the origin, and so the feet, on the ground.
    public const float Radius = 0.6f;
    public const float CentreHeight = 0.7f;

    /// <summary>A character's root without its looks; the model to be put under it must bring a <see cref="ClipPlayer"/>.</summary>
    public static SceneObject Build(EActor character, EActor clipsFrom = EActor.Unknown)
    {
        var root = new SceneObject(character.ToString()) { Layer = Setting.m_layer_player };
        root.Add(new SphereCollider { Center = new Vector3(0, CentreHeight, 0), Radius = Radius, IsBody = true });
        root.Add(new Player
        {
            m_type = character,
            m_share_anim = clipsFrom,
            m_run_speed = RunSpeed,
            m_jump_speed = JumpSpeed,
            m_rise_gravity = RiseGravity,
            m_fall_gravity = FallGravity,
            m_max_fall_speed = FastestFall,
        });
        return root;
    }
}
