/*
 * Builds solids whose volume is known from geometry and compares it with the volume summed over
 * the triangles of their meshes. Solids feeds both the theory's names and the expected values, so
 * a new entry is tested without further code.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Tests;

public class ShapeTests
{
    /// <summary>
    /// Volumes are those of the ideal solid. The capsule is a cylinder of π plus a sphere of 4π/3,
    /// and the L-shaped outline has an area of 3 and a depth of 2.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, 0.05f, steps: 2), 6),
        ["mirrored box"] = (Box(1, 2, 3).At(2, 0, 0).MirrorX(), 12),
        ["sphere"] = (Sphere(1, 40), 4 * MathF.PI / 3),
        ["upside-down capsule"] = (Capsule(Vector3.UnitY, Vector3.Zero, 1, 1, 40), 7 * MathF.PI / 3),
        ["cone"] = (Cone(1, 3, 40), MathF.PI),
        ["torus"] = (Torus(2, 1, 40, 40), 4 * MathF.PI * MathF.PI),
        ["concave clockwise outline"] = (Extrude(Outlines.Polygon((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 2, 0.02f), 6),
        ["tube"] = (Tube(Spline(8, Vector3.Zero, new Vector3(0, 0, 50)), 0.5f, 40), 12.5f * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole, or a triangle wound the wrong way, shows as a wrong volume.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        // Away from the origin, a missing face cannot hide by lying in a plane through it, where
        // its term would be zero.
        var mesh = Solids[name].Shape.At(5, 6, 7).ToMesh();
        var volume = mesh.Indices.Chunk(3).Sum(
            t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]])) / 6);
        // Flat facets and bevels take a little off the ideal volume, hence the 3% either way.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.03f);
    }
}
