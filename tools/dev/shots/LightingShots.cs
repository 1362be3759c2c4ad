/*
 * Stages one set of shapes twice, once with real shadows and once with a blob instead, so the two
 * pictures differ only in their shadows. The entries hold delegates, so nothing is built until the
 * studio takes a shot. Take then boots an engine, places camera and shapes through Show and Place,
 * and has the studio picture it before the engine is disposed.
 */
using Quorvantelis.Content.Modelling;
using Quorvantelis.Harness;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Dev;

/// <summary>Plain shapes, matt and varnished, under the default light: the reference when tuning shaders and shadows.</summary>
internal static class LightingShots
{
    public static IEnumerable<Shot> All =>
    [
        new("lighting-blob", studio => Take(studio, realShadows: false)),
        new("lighting-shadows", studio => Take(studio, realShadows: true)),
    ];

    private static Texture Take(Studio studio, bool realShadows)
    {
        using var engine = new EngineHarness();
        Quality.Level = realShadows ? Quality.LevelWithShadows : 0;
        var eye = Place("camera", new Vector3(20, 6, 0));
        eye.LookAt(new Vector3(0, 1.5f, 0));
        var lighting = new Lighting { HazeStrength = 0.8f, HazeEnd = 90 };
        eye.Add(new Camera { FieldOfView = 35, ClearColor = lighting.HazeColor, Lighting = lighting });

        var matt = new Material("matt");
        var varnished = new Material("varnished") { Gloss = 1 };
        Show(Box(6, 2, 22, 0.15f).Paint(Palette.Cream), matt, new Vector3(0, -1, 0));
        Show(Box(4, 9, 4, 0.2f).Paint(Palette.Coral).Row(5, new Vector3(-14, 0, 9)), matt, new Vector3(-12, 0, -11));
        Shape[] toys =
        [
            Sphere(1, 16).Paint(Palette.Red),
            Box(1.8f, 1.8f, 1.8f, 0.2f, 2).Paint(Palette.Amber),
            Torus(0.8f, 0.35f, 16, 8).Turn(0, 0, 70).Paint(Palette.Violet),
        ];
        // The camera looks mostly along x, so z runs across the picture: matt toys stand at -8.5,
        // -5.5 and -2.5, varnished ones at 2.5, 5.5 and 8.5, with heights 1, 1.4 and 1.8 in both
        // sets.
        for (var i = 0; i < toys.Length; i++)
        {
            Show(toys[i], matt, new Vector3(0, 1 + i * 0.4f, -8.5f + i * 3));
            Show(toys[i], varnished, new Vector3(0, 1 + i * 0.4f, 2.5f + i * 3));
        }

        // Shares z 8.5 with the varnished torus, and is off when real shadows are on so that toy
        // doesn't get two.
        Place("blob", new Vector3(0, 0.5f, 8.5f)).Add(new BlobShadow { Enabled = !realShadows });
        return studio.Picture(engine);
    }

    private static void Show(Shape shape, Material material, Vector3 position) =>
        Place("shape", position).Add(new MeshRenderer(shape.ToMesh(), material));

    private static SceneObject Place(string name, Vector3 position)
    {
        var placed = SceneObject.Spawn(name);
        placed.Position = position;
        return placed;
    }
}
