namespace Quorvantelis.Game;

/// <summary>Lets a character model wear one item in each slot, and remembers how the model looked without any.</summary>
public sealed class ActorPartsSnapshot : Component
{
    /// <summary>The renderers that items may change.</summary>
    public ActorPartData?[] m_parts = [];

    private readonly ActorPartSet?[] m_custom_parts = new ActorPartSet?[EActorPartCount];
    private SceneObject[] m_transforms = [];

    public ActorPartSet? Worn(EActorPart part) => m_custom_parts[(int)part];

    public void SetCustomPart(ActorPartSet? set)
    {
        if (set is null)
            return;

        RemoveCustomPart(set.m_part);
        m_custom_parts[(int)set.m_part] = set;
        set.Attach(this);
    }

    public void RemoveCustomPart(EActorPart part)
    {
        Worn(part)?.Detach(this);
        m_custom_parts[(int)part] = null;
    }

    public void RemoveAllCustomParts()
    {
        for (int part = 0; part < EActorPartCount; part++)
            RemoveCustomPart((EActorPart)part);
    }

    public ActorPartData? Get(EActorPart type) => Array.Find(m_parts, part => part?.m_part == type);

    /// <summary>The model's bone of that name, or else its root.</summary>
    public SceneObject FindTransform(string name) =>
        name.Length == 0 ? Owner : Array.Find(m_transforms, bone => bone != Owner && bone.Name == name) ?? Owner;

    protected override void OnCreate()
    {
        // Taken now, before any accessory brings its own copies of the bones along.
        m_transforms = [.. Owner.Tree()];
        foreach (var part in m_parts)
            part?.Record(this);
    }
}
