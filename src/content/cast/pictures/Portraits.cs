using Quorvantelis.Content.Modelling;
using SkiaSharp;

namespace Quorvantelis.Content.Cast;

/// <summary>Square pictures of the characters and their items for the screens, drawn from the models by the build.</summary>
public static class Portraits
{
    private const int Side = 320;
    private const string Folder = "Portrait/";

    /// <summary>How to draw each of the pictures below, by its name.</summary>
    private static readonly Dictionary<string, Func<ShapePoint[]>> Sittings = [];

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

    /// <summary>The whole figure of the character whom the daily reward gives.</summary>
    public static Sprite DailyCharacter { get; } = Picture("daily_character", Roster.Of(EActor.Kunoichi), EActorPart.Body);

    /// <summary>The same figure in each day's costume, which is a pair of items.</summary>
    public static IReadOnlyList<Sprite> DailyCostumes { get; } =
    [
        .. Roster.Of(EActor.Kunoichi).Wardrobe.Chunk(2)
            .Select((worn, day) => Picture($"daily_costume_{day}", Roster.Of(EActor.Kunoichi), EActorPart.Body, worn)),
    ];

    public static Sprite Of(EActor actor) => Heads[(int)actor - (int)EActor.Random];

    // Drawing one takes longer than a frame, and a screen may show eight.
    internal static void Bake(Bakery bakery)
    {
        foreach (var (name, sitting) in Sittings)
            bakery.Cached(Folder + name, () => Encode(sitting()), "cast", "modelling");
    }

    // Soft sprites are drawn once at one size, however a carousel scales them.
    private static Sprite Picture(string name, Character character, EActorPart subject, params Item[] worn)
    {
        Sittings[name] = () => Sitting(character, subject, Garment.Of(character, worn));
        return new Sprite(name, Side, Side, canvas => Paint(canvas, name)) { Soft = true };
    }

    private static void Paint(SKCanvas canvas, string name)
    {
        using var baked = Resources.Load<DataAsset>(Folder + name) is { Bytes.Length: > 0 } file ? SKImage.FromEncodedData(file.Bytes) : null;
        if (baked is null)
            CutOut.Draw(canvas, Side, Sittings[name]());
        else
            canvas.DrawImage(baked, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static byte[] Encode(ShapePoint[] corners)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        CutOut.Draw(surface.Canvas, Side, corners);
        using var picture = surface.Snapshot();
        using var file = picture.Encode();
        return file.ToArray();
    }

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
