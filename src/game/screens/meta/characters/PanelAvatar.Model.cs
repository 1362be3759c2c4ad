/*
 * The model is borrowed from the object pool: ShowModel takes, tints, places and dresses it, and
 * ReleaseModel strips it and hands it back. Between the two, m_parts_snapshot is what the dressing
 * methods work on; while it is null they do nothing. Dressing changes the preview only, never the
 * save, which is merely read for the parts worn.
 */
namespace Quorvantelis.Game;

// The model and what it wears.
public sealed partial class PanelAvatar
{
    /// <summary>The materials' grey and chroma scales for an owned character, and for one that is not.</summary>
    public Vector2 m_color_able = new(0, 1), m_color_unable = new(0.1f, 0.1f);

    private SceneObject? m_avatar;
    private ActorPartsSnapshot? m_parts_snapshot;

    /// <summary>An id that names no part just empties the slot.</summary>
    public void EquipCustomParts(EActorPart part_type, int id)
    {
        if (!IsCharacter || m_parts_snapshot == null)
            return;
        m_parts_snapshot.RemoveCustomPart(part_type);
        m_parts_snapshot.SetCustomPart(GameSystem.Get().Customize.GetParts(m_type, id));
    }

    public void UnequipCustomParts() => m_parts_snapshot?.RemoveAllCustomParts();

    private void EquipCustomParts()
    {
        EquipCustomParts(EActorPart.Head, Save.DataOf(m_type).m_head_part.Get());
        EquipCustomParts(EActorPart.Body, Save.DataOf(m_type).m_body_part.Get());
    }

    private void ShowModel()
    {
        // The enum's name completes the path, so each character needs a pool entry ending in
        // exactly that name.
        m_avatar = GameSystem.Get().ObjectPool.GetGameObject(StringHash.Key(Setting.m_base_path_avatar + m_type));
        if (m_avatar == null)
            return;
        Tint(m_avatar, IsOnOffer ? m_color_unable : m_color_able);
        m_avatar.SetParent(m_avatar_root);
        m_avatar.LocalPosition = Vector3.Zero;
        m_avatar.LocalScale = Vector3.One;
        m_avatar.SetActive(true);
        m_parts_snapshot = m_avatar.GetInChildren<ActorPartsSnapshot>();
        if (IsCharacter && !m_show_default_avatar)
            EquipCustomParts();

        // One clock for all previews keeps them moving in step.
        var clips = m_avatar.GetInChildren<ClipPlayer>();
        // Cancels the game's time scale: at a scale of 1.25 the clip runs at 0.8, and 0.8 times
        // 1.25 is normal speed.
        clips?["idle"]?.Speed = 1 / Setting.m_game_time_Scale;
        clips?.Default?.Time = (float)Clock.RealTime;
    }

    private void ReleaseModel()
    {
        // Must come before the fields are cleared, or the model would go back to the pool still
        // dressed.
        UnequipCustomParts();
        var model = m_avatar;
        (m_avatar, m_parts_snapshot) = (null, null);
        // Previews are also released on quitting, when the game system may already be gone.
        if (model != null && GameSystem.Exists)
            GameSystem.Get().ObjectPool.ReleaseGameobject(model);
    }

    private static void Tint(SceneObject model, Vector2 tone)
    {
        foreach (var renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
        {
            // A pooled model may still carry the tone of an earlier showing, so owned characters
            // are checked too. The renderer's own material is touched only where the tone differs.
            if (renderer.SharedMaterial is { } material && new Vector2(material.GrayScale, material.ChromaScale) != tone)
                (renderer.OwnMaterial.GrayScale, renderer.OwnMaterial.ChromaScale) = (tone.X, tone.Y);
        }
    }
}
