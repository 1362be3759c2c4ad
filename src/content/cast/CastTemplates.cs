namespace Quorvantelis.Content.Cast;

/// <summary>Puts a character's figure into the two objects that the game asks for: the runner, and the avatar of the menus.</summary>
public static class CastTemplates
{
    /// <summary>Enlarges an avatar so that its neck lies where the character screen tells a tap on the head from one on the body.</summary>
    public const float AvatarScale = 1.15f;

    /// <summary>Degrees by which an avatar leans towards the viewer, so that it is seen a little from above.</summary>
    public const float AvatarTilt = 8;

    public static SceneObject Runner(Character character)
    {
        var root = RunnerRig.Build(character.Actor, character.ClipsFrom);
        var model = root.AddChild("Model");
        root.Add(character.Figure.Assemble(model));
        model.Add<ClipPlayer>();
        root.Add(new Glance(model, model.FindDescendant(nameof(Bone.Neck))!));

        var shadow = root.AddChild("Shadow");
        shadow.Add<ProjectorHelper>();
        shadow.Add(new BlobShadow { Radius = 0.75f, Reach = 1.5f, IgnoredLayers = 1 << Setting.m_layer_player });

        if (Cues.WakeOf(character.Manner)?.Build() is { } wake)
        {
            wake.SetParent(root);
            root.Get<Player>()!.m_mesh_vfxs = [wake.Get<VfxPlayer>()];
        }

        root.SetLayerOfTree(Setting.m_layer_player);
        return root;
    }

    /// <summary>Stands on its origin, faces the interface's camera and idles whenever it is shown.</summary>
    public static SceneObject Avatar(Character character)
    {
        var root = new SceneObject(character.Actor.ToString());
        var model = root.AddChild("Model");
        model.LocalScale = new Vector3(AvatarScale);
        model.LocalRotation = FacingViewer(character.MenuTurn, AvatarTilt);
        root.Add(character.Figure.Assemble(model));
        root.Add(new ClipPlayer { PlaysOnEnable = true }).Add(CastClips.Of(character, CastClips.Idle));
        root.SetLayerOfTree(Setting.m_layer_player);
        return root;
    }

    /// <summary>For a viewer who looks along +z: turned towards the viewer's right, the way the runs go, and tipped forwards.</summary>
    internal static Quaternion FacingViewer(float turn, float tilt) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-tilt))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(180 - turn));
}
