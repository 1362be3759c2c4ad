namespace Quorvantelis.Content.Courses;

/// <summary>Where one section of a chunk is being built: three parents, each with its origin at the section's entry.</summary>
internal sealed class Site
{
    // Past both edges of the widest view at the longest zoom.
    private const float SeenAhead = 42, SeenBehind = 20;

    public Site(ChunkBuilder chunk, Section section, SceneObject still, SceneObject fixedGroup)
    {
        Chunk = chunk;
        Section = section;
        Still = still;
        Replayed = fixedGroup.Put(new SceneObject(section.Name));
        Replayed.LocalPosition = still.LocalPosition;

        var near = still.Curtain("Near", -SeenAhead, section.Length + SeenBehind).With(new TriggerCulling());
        Scenery = near.Child("Scenery", new Vector2(-near.LocalPosition.Z, 0));
        Scenery.SetActive(false);
    }

    public ChunkBuilder Chunk { get; }
    public Section Section { get; }

    /// <summary>For what keeps no state, and for action volumes: they must be created with the chunk to be bound.</summary>
    public SceneObject Still { get; }

    /// <summary>For what must start afresh at a revival; it lies in the chunk's fixed trap group.</summary>
    public SceneObject Replayed { get; }

    /// <summary>For looks, which are switched on only while the runner is near.</summary>
    public SceneObject Scenery { get; }

    /// <summary>The same in every use of the section, so that they all share their meshes.</summary>
    public int Seed(Feature feature) => StringHash.Of(Section.Name) + feature.Z;

    /// <summary>An object at a moving feature's place that makes its trip when the clip <see cref="Trip.Go"/> is played on it.</summary>
    public SceneObject Mover(Feature feature, Vector2 at, bool returns)
    {
        var mover = Replayed.Child("Moving", at).Child("Mover").With(Trip.Player(feature.Travel, returns));
        Chunk.Resets(mover, clip: Trip.Wait);
        return mover;
    }
}
