using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Props;

/// <summary>The paints of a house that change with the mood; <see cref="Plain"/> leaves a shape's own colour.</summary>
internal enum Swatch { Plain, Roof, OtherRoof, Accent, Wall1, Wall2, Wall3, Wall4 }

/// <summary>The six colour schemes of the course. A block material is a strip of swatches that the houses' meshes point into.</summary>
public static class Moods
{
    private const int SwatchCount = 8;

    public static readonly PlaygroundMaterial[] Pairs =
    [
        //   name           rail      roof      other     accent    four walls
        Mood("gingerbread", 0x7A3F22, 0x8A5236, 0xAD6A3E, 0x69C7AE, 0xF2C48D, 0xFFEBCB, 0xE6A97A, 0xFFD0C6),
        Mood("garden",      0x0B7A3E, 0x3FA85A, 0x1F9C7C, 0x7CC48A, 0xFFF2B0, 0xFFC9A6, 0xFFFBEF, 0xFFC4CF),
        Mood("seaside",     0x1546B8, 0x2B87D6, 0x18A9B4, 0x55C4BC, 0xFFD2A8, 0xFFF0C2, 0xFFB9B4, 0xB5EBC8),
        Mood("lagoon",      0x066E78, 0x0F9A96, 0x4C7096, 0xF5A0B2, 0xFFB59E, 0xDDF2A6, 0xFFE7A8, 0x9FE3E6),
        Mood("gelato",      0xE83E96, 0xE87DB4, 0x36B8B0, 0xF5A3C6, 0xB4F0D6, 0xFFF1C9, 0xFFD9B0, 0xFFD3DE),
        Mood("regatta",     0x23388F, 0x3A62B4, 0x2C76C8, 0x6C9CDC, 0xFFF8E6, 0xC6F0DC, 0xFBE3B2, 0xFFC7BC),
    ];

    /// <summary>Gives a chunk a mood for good; the challenge's chunks keep theirs, since that mode swaps no materials.</summary>
    public static void Apply(SceneObject chunk, int mood)
    {
        var pair = Pairs[chunk.Add(new FixedMood(mood % Pairs.Length)).Mood];
        foreach (var renderer in chunk.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial == Pairs[0].m_block)
                renderer.SharedMaterial = pair.m_block;
            else if (renderer.SharedMaterial == Pairs[0].m_grind)
                renderer.SharedMaterial = pair.m_grind;
        }
    }

    /// <summary>The mood of the roofs under the runner; none while it is off a course whose chunks bring their own.</summary>
    public static int? InPlay(PlaygroundSystem course) =>
        course.GetMaterial() is { } pair ? Array.IndexOf(Pairs, pair) : course.Standing?.Owner.Get<FixedMood>()?.Mood;

    /// <summary>Paints a shape from the mood; whatever colour it has acts as shading.</summary>
    internal static Shape In(this Shape shape, Swatch swatch, float shade = 0) =>
        shape.Uv(new Vector2(((int)swatch + 0.5f) / SwatchCount, 0.5f)).Recolor((colour, _) => colour.Shaded(shade));

    private static PlaygroundMaterial Mood(string name, uint rail, params uint[] paints)
    {
        var strip = new Texture(SwatchCount, 1) { IsPalette = true };
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(strip.Pixels.AsSpan());
        pixels[0] = Color32.White;
        for (int i = 0; i < paints.Length; i++)
            pixels[i + 1] = new Color(paints[i]);
        return new(new Material("block_" + name) { Texture = strip }, new Material("grind_" + name) { Tint = new Color(rail), Gloss = 0.8f });
    }

    private sealed class FixedMood(int mood) : Component
    {
        public int Mood => mood;
    }
}
