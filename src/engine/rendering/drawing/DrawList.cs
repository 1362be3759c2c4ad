namespace Quorvantelis.Engine;

/// <summary>What one camera draws in one frame, in order and in world space; neighbours that can share a draw are merged.</summary>
public sealed class DrawList
{
    public static readonly Vector4 Unclipped = new(0, 0, 1, 1);

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly FrameList<Vector4> _clips = new();
    private bool _inGroup;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera's right and up in the world, for quads that face it.</summary>
    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>Screen pixels to one world unit under an orthographic camera.</summary>
    public float PixelsPerUnit => Display.Current.Height / (2 * Camera.HalfHeight);

    public FrameList<DrawCommand> Commands { get; } = new();

    /// <summary>Their colours are premultiplied by now, so that every blend mode shares one draw.</summary>
    public FrameList<SpriteVertex> Vertices { get; } = new();

    public FrameList<int> Indices { get; } = new();

    public FrameList<MeshInstance> Instances { get; } = new();

    public FrameList<Matrix4x4> Bones { get; } = new();

    /// <summary>What the view is cleared to first; with none, earlier cameras show through.</summary>
    public Color? Background { get; private set; }

    public bool IsClipped => _clips.Count > 0;

    public int TopTier { get; private set; }

    /// <summary>False for flat graphics alone, which need no depth buffer cleared for them.</summary>
    public bool UsesDepth { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Whether the meshes added next lie within reach of real shadows.</summary>
    internal bool ReceivesShadows { get; set; }

    /// <summary>The blob shadow that falls on the meshes added next.</summary>
    internal BlobShadow? Blob { get; set; }

    private Vector4 Clip => IsClipped ? _clips.Last : Unclipped;

    public void Begin(Camera camera)
    {
        Camera = camera;
        Right = camera.Owner.Right;
        Up = camera.Owner.Up;
        _clips.Clear();
        (_inGroup, ReceivesShadows, Blob) = (false, false, null);
        StartOver(camera.ClearColor);
    }

    /// <summary>Drops all that was added so far, as it would be hidden under a colour that fills the view.</summary>
    public void StartOver(Color? background)
    {
        Commands.Clear();
        Vertices.Clear();
        Indices.Clear();
        Instances.Clear();
        Bones.Clear();
        (Background, TopTier, Triangles, UsesDepth) = (background, 0, 0, false);
    }

    public bool Sees(int layer) => (Camera.VisibleLayers & 1 << layer) != 0;

    /// <summary>Draws a renderer here, unless it is switched off or on a layer the camera does not see.</summary>
    public void Add(Renderer renderer)
    {
        if (!renderer.Enabled || !Sees(renderer.Owner.Layer))
        {
            return;
        }

        // A camera culls only what is outside groups; a model among the interface's graphics is culled here.
        if (_inGroup && renderer is MeshRenderer && !Camera.Sees(renderer.Bounds))
        {
            return;
        }

        var wasInGroup = _inGroup;
        _inGroup |= renderer is RenderGroup;
        renderer.Draw(this);
        _inGroup = wasInGroup;
    }

    /// <summary>Keeps what follows inside the rectangle with these opposite corners, and inside any earlier one.</summary>
    public void PushClip(Vector3 corner, Vector3 opposite)
    {
        var a = Camera.WorldToViewport(corner).AsVector2();
        var b = Camera.WorldToViewport(opposite).AsVector2();
        var outer = Clip;
        var min = Vector2.Max(Vector2.Min(a, b), new Vector2(outer.X, outer.Y));
        var max = Vector2.Max(min, Vector2.Min(Vector2.Max(a, b), new Vector2(outer.Z, outer.W)));
        _clips.Add(new Vector4(min.X, min.Y, max.X, max.Y));
    }

    public void PopClip() => _clips.RemoveLast();

    /// <summary>The corners go round the quad in either direction; no texture means plain colour.</summary>
    public void AddQuad(
        Texture? texture,
        in SpriteVertex a,
        in SpriteVertex b,
        in SpriteVertex c,
        in SpriteVertex d,
        BlendMode blend = BlendMode.Alpha,
        Material? tone = null) => AddTriangles(texture, [a, b, c, d], QuadIndices, blend, tone);

    /// <summary>Adds unlit, two-sided triangles; <paramref name="tone"/> lends them its grey and chroma scales.</summary>
    public void AddTriangles(
        Texture? texture,
        ReadOnlySpan<SpriteVertex> vertices,
        ReadOnlySpan<int> indices,
        BlendMode blend = BlendMode.Alpha,
        Material? tone = null)
    {
        var command = new DrawCommand { Texture = texture, Material = tone, First = Indices.Count, IgnoresDepth = _inGroup };
        Append(command, indices.Length, canMerge: true);
        Triangles += indices.Length / 3;

        var addedIndices = Indices.Extend(indices.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            addedIndices[i] = Vertices.Count + indices[i];
        }

        var added = Vertices.Extend(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            added[i] = vertices[i] with { Color = Premultiply(vertices[i].Color, blend) };
        }
    }

    /// <summary>With <paramref name="bones"/>, each of them takes its vertices from the mesh's space into <paramref name="matrix"/>'s.</summary>
    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint, ReadOnlySpan<Matrix4x4> bones = default)
    {
        // A model that follows flat graphics belongs to a later card than the models before those graphics.
        if (_inGroup && (Commands.Count == 0 || Commands.Last.Mesh is null))
        {
            TopTier++;
        }

        var command = new DrawCommand
        {
            Mesh = mesh,
            Material = material,
            Texture = material.Texture,
            First = Instances.Count,
            FirstBone = Bones.Count,
            BoneCount = bones.Length,
            Mirrored = (bones.IsEmpty ? matrix : bones[0] * matrix).GetDeterminant() < 0,
            ReceivesShadows = ReceivesShadows,
            Blob = Blob,
        };
        Append(command, 1, canMerge: material.Instancing && bones.IsEmpty);
        Triangles += mesh.TriangleCount;
        Instances.Add(new MeshInstance(matrix, tint * material.Tint));
        bones.CopyTo(Bones.Extend(bones.Length));
    }

    private static Color32 Premultiply(Color32 color, BlendMode blend) => blend switch
    {
        BlendMode.Premultiplied => color,
        BlendMode.Opaque => color with { A = 255 },
        _ => new Color32(
            (byte)(color.R * color.A / 255),
            (byte)(color.G * color.A / 255),
            (byte)(color.B * color.A / 255),
            color.A),
    };

    private static bool SameState(in DrawCommand a, in DrawCommand b) =>
        a.Mesh == b.Mesh && a.Material == b.Material && a.Texture == b.Texture && a.Clip == b.Clip && a.BoneCount == b.BoneCount
        && a.IgnoresDepth == b.IgnoresDepth && a.Mirrored == b.Mirrored && a.ReceivesShadows == b.ReceivesShadows && a.Blob == b.Blob;

    private void Append(DrawCommand command, int count, bool canMerge)
    {
        (command.Count, command.Clip, command.Tier) = (count, Clip, TopTier);
        UsesDepth |= !command.IgnoresDepth;
        if (canMerge && Commands.Count > 0 && SameState(Commands.Last, command))
        {
            Commands.Last.Count += count;
        }
        else
        {
            Commands.Add(command);
        }
    }
}
