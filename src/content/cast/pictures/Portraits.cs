using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Cast;

/// <summary>Square pictures of the characters and their items for the screens, drawn from the models when first shown.</summary>
public static class Portraits
{
    private const float Side = 320;

    private static readonly Sprite[] Heads =
        [.. Roster.Shown.Select(character => Picture($"{character.Actor}_portrait", character, EActorPart.Head))];

    /// <summary>The portraits of the playable characters, in the order of <see cref="EActor"/>.</summary>
    public static Sprite[] Playable => Heads[1..];

    /// <summary>Every item's icon under the name its data file gives; a head item's is the wearer's portrait with it on.</summary>
    public static IReadOnlyList<Sprite> ItemIcons { get; } =
    [
        .. from character in Roster.Playable
           from listed in Catalogue.Of(character)
           select Picture(listed.Entry.m_icon, character, listed.Item.Slot, listed.Item),
    ];

    public static Sprite Of(EActor actor) => Heads[(int)actor - (int)EActor.Random];

    public static Sprite IconOf(EActor actor, int itemId) =>
        ItemIcons.Single(icon => icon.Name == Catalogue.Of(Roster.Of(actor)).ElementAt(itemId - 1).Entry.m_icon);

    /// <summary>The whole figure, for a card that has no room for a live model.</summary>
    public static Sprite FullLength(EActor actor, params int[] wornIds) =>
        Picture($"{actor}_figure", Roster.Of(actor), EActorPart.Body, [.. wornIds.Select(id => Catalogue.Of(Roster.Of(actor)).ElementAt(id - 1).Item)]);

    // Soft sprites are drawn once at one size, however a carousel scales them.
    private static Sprite Picture(string name, Character character, EActorPart subject, params Item[] worn) =>
        new(name, Side, Side, canvas => CutOut.Draw(canvas, Side, Sitting(character, subject, Garment.Of(character, worn)))) { Soft = true };

    private static ShapePoint[] Sitting(Character character, EActorPart subject, List<Garment> garments)
    {
        var standing = character.Acting.Stand(0);
        if (subject == EActorPart.Head)
            return Seen(Pose.Rest, 18, garments.Where(garment => garment.IsOnHead));

        // What is worn on the back only shows from the side, so the wearer looks over a shoulder.
        return Rear(garments) < Rear(Garment.Of(character)) - 0.12f
            ? Seen(character.Acting.Adapt(standing with { Head = new Vector3(0, 34, 0) }), 64, garments)
            : Seen(character.Acting.Adapt(standing), character.MenuTurn + 12, garments);

        ShapePoint[] Seen(Pose pose, float turn, IEnumerable<Garment> shown)
        {
            var poser = new Poser(character.Figure.Skeleton, pose, standing);
            var view = Matrix4x4.CreateFromQuaternion(CastTemplates.FacingViewer(turn, CastTemplates.AvatarTilt));
            return [.. shown.SelectMany(garment => garment.Corners(poser, view))];
        }
    }

    private static float Rear(List<Garment> garments) =>
        garments.Where(garment => !garment.IsOnHead).Min(garment => garment.Mesh.Bounds.Min.Z);
}
