using Texture = Quorvantelis.Engine.Texture;

namespace Quorvantelis.Desktop;

/// <summary>
/// One invisible draw of each kind that the game makes. A driver compiles for a kind of draw when it first meets it,
/// which takes several frames' time, and that must not be in the middle of a run.
/// </summary>
internal sealed class Rehearsal
{
    private static readonly Mesh Speck = new() { Positions = new Vector3[3], Normals = new Vector3[3], Indices = [0, 1, 2] };

    // Only how a texture is sampled counts, and whether its sides are powers of two.
    private static readonly Texture Page = new(2, 2);
    private static readonly Texture Palette = new(2, 2) { IsPalette = true };
    private static readonly Texture Washes = new(3, 1) { IsPalette = true };

    private static readonly Material Matt = new();
    private static readonly Material Painted = new() { Texture = Palette };
    private static readonly Material Glossy = new() { Gloss = 1 };
    private static readonly Material Greyed = new() { Gloss = 1, ChromaScale = 0 };
    private static readonly Material[] Ground = [Painted, Matt, Glossy];

    private readonly Camera _camera = new SceneObject(nameof(Rehearsal)).Add(new Camera());
    private readonly DrawList _list = new();

    private readonly Queue<Action<DrawList>> _draws = new(
    [
        .. Ground.Select(material => Model(material)),
        Model(Glossy, skinned: true),
        Sprite(null, inWorld: false),
        Sprite(Page, inWorld: false, Greyed),
        Model(new Material { Gloss = 1, Blend = BlendMode.Alpha }),
        Model(Greyed),
        Model(Greyed, skinned: true),
        Model(new Material { Lit = false }),
        Model(new Material { Lit = false, Texture = Washes }),
        Model(new Material { Lit = false, Texture = Washes, Blend = BlendMode.Alpha }),
        Sprite(Page, inWorld: true),
        .. Ground.Select(material => Model(material) + (list => list.Commands.Last.Blob = new SceneObject("Blob").Add(new BlobShadow()))),
        .. Ground.Select(material => Model(material) + (list => list.Commands.Last.ReceivesShadows = true)),

        // The real texture, since making its mipmaps is slow too. It is painted in the background, so it comes last.
        list => Sprite(ParticleAtlas.Texture, inWorld: true)(list),
        list => Sprite(ParticleAtlas.Texture, inWorld: false)(list),
    ]);

    public bool IsOver => _draws.Count == 0;

    public DrawList Next()
    {
        _list.Begin(_camera);
        _draws.Dequeue()(_list);
        return _list;
    }

    private static Action<DrawList> Model(Material material, bool skinned = false) =>
        list => list.AddMesh(Speck, material, Matrix4x4.Identity, Color.White, skinned ? [Matrix4x4.Identity] : []);

    private static Action<DrawList> Sprite(Texture? texture, bool inWorld, Material? tone = null) => list =>
    {
        list.AddQuad(texture, default, default, default, default, tone: tone);
        list.Commands.Last.IgnoresDepth = !inWorld;
    };
}
