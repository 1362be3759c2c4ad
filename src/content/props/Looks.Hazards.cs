/*
 * Builds the props that kill and the stack that gets smashed. Each method composes coloured shapes
 * inside a Models.Of call, whose name carries the values the shape depends on; the saw's radius is
 * instead a scale on its object. Breakable puts numbered block objects into one parent and plays
 * clips whose tracks find those blocks by name. HomeOf gives both the blocks and the clips their
 * resting places.
 */
using System.Collections.Concurrent;
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

// What kills, and what is smashed.
public static partial class Looks
{
    private static readonly ConcurrentDictionary<(int, int), Clip[]> SmashClips = [];

    /// <summary>A bed of spikes 0.8 high, from its left end on the surface.</summary>
    public static SceneObject Spikes(float length) => Models.Of($"spikes {length}", () =>
    {
        // Aims at two spikes per unit, then stretches the pitch to fill the bed exactly: length
        // 3.3 gives 7 spikes about 0.47 apart. Very short beds still get one.
        int count = Math.Max(1, (int)MathF.Round(length * 2));
        float pitch = length / count;
        var spike = Lathe(6, (0.25f, 0.12f), (0.02f, 0.85f)).Paint(Palette.Red.Shaded(0.15f), Palette.Red.Paled(0.2f));
        var front = spike.Put(pitch / 2, 0, 0.45f).Row(count, new(0, 0, pitch));
        // Starts half a pitch after the front row, so its spikes stand in the gaps; one fewer
        // keeps the last inside the bed.
        var back = spike.Put(pitch, 0, -0.5f).Row(count - 1, new(0, 0, pitch)).Recolor((colour, _) => colour.Shaded(0.15f));
        return Group(Block(0, length, 0, 0.16f, -0.9f, 0.85f, 0.05f).Paint(Palette.Ink), front, back);
    }, Models.Varnished);

    /// <summary>A spinning blade, centred.</summary>
    public static SceneObject Saw(float radius = 0.9f)
    {
        var blade = Models.Of("saw", () =>
        {
            const int teeth = 12;
            var tooth = Print((-0.2f, 0.74f), (-0.28f, 1.06f), (0.02f, 0.97f), (0.22f, 0.74f))
                .Paint(Palette.Red.Shaded(0.2f), Palette.Red.Paled(0.1f));
            var gleam = Print(Outlines.Band(0.56f, 0.09f, 0, 95, 4), 0.12f).Paint(0xFFD9D4);
            return Group(
                Many(teeth, i => tooth.Lean(360f * i / teeth)),
                Cutout(Outlines.Circle(0.8f, 16), 0.2f).Paint(Palette.Red),
                gleam + gleam.Lean(180),
                Print(Outlines.Circle(0.34f, 12), 0.12f).Paint(Palette.Ink),
                Cutout(Outlines.Circle(0.19f, 6), 0.4f).Paint(Palette.Steel));
        });
        // The farthest tooth point is about 1.1 from the centre before scaling, so the default
        // radius of 0.9 reaches about 0.99.
        blade.LocalScale = new Vector3(radius);
        blade.Add<TrapCircleRotation>();
        return new SceneObject("Saw").With(blade);
    }

    /// <summary>A banana skin in a red splash, from the middle of its foot.</summary>
    public static SceneObject Peel() => Models.Of("peel", () =>
    {
        var droop = Spline(4, new(0, 0.42f, 0.03f), new(0, 0.2f, 0.2f), new(0, 0.11f, 0.42f), new(0, 0.2f, 0.62f));
        // Thins from 0.12 at the top to 0.04 at the tip, mostly near the end: halfway it is still
        // 0.1.
        var flap = Tube(droop, share => 0.12f - 0.08f * share * share, 4);
        var skin = flap.Around(4).Turn(0, 15, 0) + Capsule(new(0, 0.25f, 0), new(0, 0.55f, 0.05f), 0.16f, 0.1f, 6);
        return Group(
            skin.Paint(new Color(0xFFD21F), new Color(0xFFF07A)),
            Rod(new(0, 0.6f, 0.05f), new(0, 0.8f, 0.14f), 0.045f, 4).Paint(Palette.Bark),
            Extrude(Outlines.Star(0.85f, 0.6f, 6), 0.09f).Turn(90, 0, 0).Put(0, 0.045f).NoUnderside().Paint(Palette.Red));
    }, Models.Varnished);

    /// <summary>A stack of cracked blocks, from the middle of its foot; its clip "smash" scatters them.</summary>
    public static SceneObject Breakable(float length, float height)
    {
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(length)), Math.Max(1, (int)MathF.Round(height)));
        var stack = new SceneObject("Breakable");
        for (int i = 0; i < columns * rows; i++)
        {
            // `i / columns` is the row, which shifts the pattern: two columns give 0, 1 and then
            // 1, 0 above.
            int crack = (i + i / columns) % 2;
            var piece = Models.Of($"cracked {crack}", () => CrackedBlock(crack));
            // Must match the track names in Scatter, or the clips won't move this block.
            piece.Name = $"piece {i}";
            var home = HomeOf(i, columns);
            stack.With(piece, home.Z, home.Y);
        }

        // Clips depend only on the grid size, so equal stacks share them.
        if (!SmashClips.TryGetValue((columns, rows), out var clips))
            SmashClips[(columns, rows)] = clips = [Scatter("whole", 0, columns, rows), Scatter("smash", 0.7f, columns, rows)];
        return stack.Playing(clips);
    }

    /// <summary>
    /// Centres the columns on z = 0 and stands the lowest row on y = 0: with 3 columns, piece 4 is
    /// at y 1.5, z 0.
    /// </summary>
    private static Vector3 HomeOf(int piece, int columns) => new(0, piece / columns + 0.5f, piece % columns + 0.5f - columns / 2f);

    private static Shape CrackedBlock(int variant)
    {
        var crack = Group(
            Stroke(-0.12f, 0.44f, 0.06f, 0.14f, 0.06f), Stroke(0.07f, 0.17f, -0.12f, -0.08f, 0.075f),
            Stroke(-0.13f, -0.05f, 0.1f, -0.43f, 0.055f),
            Stroke(0.05f, 0.15f, 0.34f, 0.05f, 0.045f), Stroke(-0.11f, -0.07f, -0.36f, -0.18f, 0.04f));
        var paint = Palette.Violet.Paled(variant * 0.12f);
        // The box's front is at 0.9, so 0.915 holds the crack just clear of it.
        return Box(1.8f, 1, 1, 0.1f).Paint(paint.Shaded(0.1f), paint.Paled(0.15f)) + crack.Lean(variant * 110).Put(0, 0, 0.915f).Paint(0x45287F);
    }

    private static Clip Scatter(string name, float seconds, int columns, int rows) =>
        new(name, seconds, [.. Enumerable.Range(0, columns * rows).Select(i =>
    {
        // Seeding with the index gives each piece its own throw; reordering the draws below
        // changes every path.
        var dice = new RandomStream(i);
        var speed = new Vector3(dice.Range(-5f, 4f), dice.Range(3f, 9f), dice.Range(9f, 17f));
        var spin = new Vector3(dice.Range(300f, 700f), dice.Range(-300f, 300f), 0);
        // At time 0 a piece is at home, unturned and full size, which is all "whole" shows. The
        // 0.7 in the scale matches the length of "smash": half size at 0.175 seconds, and 0.001 at
        // the end.
        return new ClipTrack($"piece {i}")
        {
            Position = time => HomeOf(i, columns) + speed * time - new Vector3(0, 16 * time * time, 0),
            Rotation = time => Euler.ToRotation(spin * time),
            Scale = time => new Vector3(MathF.Max(1 - MathF.Sqrt(time / 0.7f), 0.001f)),
        };
    })]);
}
