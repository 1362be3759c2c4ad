using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;

namespace Quorvantelis.Content.Scenery;

/// <summary>A piece of a backdrop layer. It starts at z = 0 and its y = 0 is level with the camera, in the middle of the screen.</summary>
/// <param name="Length">The room it takes in its row.</param>
/// <param name="Chance">How often it comes up, against the others of its layer.</param>
internal sealed record Piece(string Name, float Length, Func<Shape> Shape, float Chance = 1)
{
    /// <summary>A part of it that turns, such as a windmill's sails.</summary>
    public Rotor? Rotor { get; init; }

    /// <summary>Degrees by which the whole piece rocks about <see cref="Waterline"/>.</summary>
    public float Rock { get; init; }

    public float Waterline { get; init; }
}

/// <summary>A shape that turns about a point of its piece once in some seconds.</summary>
internal sealed record Rotor(Vector3 Hub, float Seconds, Func<Shape> Shape);

/// <summary>One parallax row: it goes round its pieces, skipping one now and then, so that no landmark is in view twice.</summary>
/// <param name="Gap">The room between pieces, as a share of the row's view.</param>
internal sealed record BackdropLayer(string Name, float Depth, float Haze, float Wind, float Gap, Piece[] Pieces)
{
    private const int PoolSize = 3;

    /// <summary>Rows start a view's width behind the camera, so that the left of the screen is filled too.</summary>
    private const float StartBehind = -1;

    /// <summary>Is done to each piece after the haze.</summary>
    public Func<Shape, Shape> Finish { get; init; } = shape => shape;

    public void Register()
    {
        foreach (var piece in Pieces)
            Resources.RegisterTemplate(Setting.m_base_path_bgscroll + NameOf(piece), () => Build(piece));
    }

    public void Prepare() => Array.ForEach(Pieces, piece => Build(piece));

    public void AddTo(x2bBgScroll background)
    {
        background.m_pool.AddRange(Pieces.Select(piece => new x2bBgScroll_pool(PoolSize, NameOf(piece))));
        var props = Pieces.Select((piece, id) => new x2bBgScroll_prop(id, NameOf(piece), [.. Successors(id)]));
        background.m_layer.Add(new x2bBgScroll_layer(m_start_id: -1, Depth, Wind, StartBehind, m_move_scale: 0, [.. props]));
    }

    private IEnumerable<x2bBgScroll_prop.Pocket> Successors(int after) =>
        from step in (int[])[1, 2]
        let id = (after + step) % Pieces.Length
        select new x2bBgScroll_prop.Pocket(id, Pieces[id].Chance, Gap * (0.6f + 0.4f * ((id + step) % 3)));

    private string NameOf(Piece piece) => $"{Name}_{piece.Name}";

    private SceneObject Build(Piece piece)
    {
        // Pieces ride the bottom edge of a view half as high again as the camera's; this lifts them back to its middle.
        float toEyeLevel = 1.5f * Depth * MathF.Tan(float.DegreesToRadians(RunCamera.FieldOfView) / 2);
        var root = new SceneObject(piece.Name);
        root.Add(new BgScrollObject { m_offset_y = toEyeLevel, m_size = new Vector3(0, 0, piece.Length) });

        var centre = new Vector3(0, piece.Waterline, piece.Length / 2);
        var body = Model(NameOf(piece), () => piece.Shape().At(-centre));
        root.With(body, up: piece.Waterline);
        if (piece.Rock > 0)
            body.Playing(Models.Sway("", piece.Rock, 3.2f));
        if (piece.Rotor is { } rotor)
        {
            var hub = rotor.Hub - centre;
            body.With(Model(NameOf(piece) + "_rotor", rotor.Shape).Playing(Models.Wheel("", rotor.Seconds)), hub.Z, hub.Y, hub.X);
        }

        return root;
    }

    private SceneObject Model(string name, Func<Shape> shape)
    {
        var model = Models.Of(name, () => Finish(shape().Hazed(Haze)), Air.Painted);
        model.Layer = Layers.Named("Background");
        return model;
    }
}
