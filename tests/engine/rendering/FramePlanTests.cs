/*
 * Checks what the frame plan puts into its draw lists: culling, batching, order, shadows and
 * bones, with the camera's own geometry and screen captures besides. The camera stands at x = 10
 * and looks at the origin, so +Z is to the right and one triangle shown at the origin faces it.
 * Tests place such triangles and read the first pass. The harness is a field here and not the base
 * class, so this class must dispose of it.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class FramePlanTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the harness exists before the plan, the
    /// material and the mesh are made.
    /// </summary>
    private readonly EngineHarness _engine = new();
    private readonly FramePlan _plan = new();
    private readonly Material _paint = new();
    private readonly Camera _camera;
    private readonly Mesh _triangle = new()
    {
        Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitZ],
        Normals = [Vector3.UnitX, Vector3.UnitX, Vector3.UnitX],
        Indices = [0, 1, 2],
        BoneWeights = [new(0), new(1), new(1)],
        BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
    };

    public FramePlanTests()
    {
        _camera = SceneObject.Spawn("camera").Add<Camera>();
        _camera.Owner.Position = new Vector3(10, 0, 0);
        _camera.Owner.LookAt(Vector3.Zero);
    }

    private DrawList List
    {
        get
        {
            // Each read builds the plan anew, so a test may change the scene and simply read
            // again.
            _plan.Build();
            return _plan.Passes[0].List;
        }
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void SeenFromTheSideTheCourseRunsToTheRightAndTheViewEndsAtItsEdges(float z)
    {
        _camera.Owner.Position += new Vector3(0, 0, z);
        // The view's upper right corner at distance 10: 10 * tan 30° = 5.7735 up, and 16/9 of
        // that, 10.264, to the side.
        var corner = new Vector3(0, 5.7735f, z + 10.264f);

        Assert.True(Vector3.Distance(new Vector3(1, 1, 10), _camera.WorldToViewport(corner)) < 0.01f);
        Assert.True(Vector3.Distance(corner, _camera.ViewportToWorld(new Vector3(1, 1, 10))) < 0.01f);
        // The box reaches 1 to either side of its centre. At 0.9 past the edge it still reaches
        // 0.1 into view; at 1.1 it falls 0.1 short.
        Assert.True(_camera.Sees(Bounds.Around(corner + new Vector3(0, 0, 0.9f), new Vector3(0, 1, 1))));
        Assert.False(_camera.Sees(Bounds.Around(corner + new Vector3(0, 0, 1.1f), new Vector3(0, 1, 1))));
        Assert.False(_camera.Sees(Bounds.Around(new Vector3(20, 0, z), Vector3.One)));
    }

    [Fact]
    public void WhatIsOutOfViewMaskedOrSwitchedOffIsNotDrawn()
    {
        // This first triangle alone should be drawn. Each of the others fails for one reason:
        // place, enabled flag, mesh, active state or layer.
        Show(Vector3.Zero);
        Show(new Vector3(0, 0, 50));
        Show(Vector3.Zero).Enabled = false;
        Show(Vector3.Zero).SharedMesh = null;
        Show(Vector3.Zero).Owner.SetActive(false);
        Show(Vector3.Zero).Owner.Layer = 3;
        _camera.VisibleLayers = ~(1 << 3);

        Assert.Equal(1, List.Triangles);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 6)]
    public void CopiesOfAMeshShareADrawWhileInstancingIsOn(bool instancing, int draws)
    {
        _paint.Instancing = instancing;
        var other = _paint.Clone();
        for (var i = 0; i < 6; i++)
        {
            Show(new Vector3(0, 0, i), i % 2 == 0 ? _paint : other);
        }

        // The six copies alternate between two materials, so instancing can merge them into two
        // draws at best.
        Assert.Equal((draws, 6), (List.Commands.Count, List.Instances.Count));
    }

    [Fact]
    public void BlendedThingsFollowTheOpaqueOnesFromFarToNear()
    {
        var glass = new Material { Blend = BlendMode.Alpha };
        Show(new Vector3(-1, 0, 0), glass);
        Show(new Vector3(-30, 0, 0));
        Show(new Vector3(-9, 0, 0), glass);
        Show(new Vector3(-2, 0, 0));

        // Seen from x = 10, the opaque ones come nearest first and the glass ones farthest first,
        // since blending needs what lies behind to be drawn already.
        Assert.Equal([-2, -30, -9, -1], List.Instances.Items.ToArray().Select(instance => instance.Matrix.Translation.X));
    }

    [Fact]
    public void SomethingAboveTheViewStillCastsItsShadowIntoIt()
    {
        Quality.Level = Quality.LevelWithShadows;
        Show(_camera.ToSun * 9);

        // The list must be read first, because that read builds the plan whose casters are checked
        // next. The triangle is out of view, yet it casts a shadow.
        Assert.Equal((0, 1), (List.Triangles, _plan.Passes[0].Casters.Triangles));
    }

    [Fact]
    public void AMissingBoneLeavesItsVerticesOnTheModel()
    {
        var model = SceneObject.Spawn("model");
        var bone = model.AddChild("bone");
        (model.Position, bone.LocalPosition) = (Vector3.UnitZ, Vector3.UnitY);
        model.Add(new SkinnedRenderer { SharedMesh = _triangle, Bones = [null, bone] });

        // With identity bind poses a pose's translation is the bone's position. The missing bone
        // takes the model's, (0, 0, 1), and the other stands at (0, 1, 1).
        Assert.Equal([model.Position, bone.Position], List.Bones.Items.ToArray().Select(pose => pose.Translation));
    }

    [Fact]
    public void ASkinnedModelIsCulledByWhereItsBonesAreAndNotByItsObject()
    {
        var model = SceneObject.Spawn("model");
        var bone = model.AddChild("bone");
        model.Add(new SkinnedRenderer { SharedMesh = _triangle, Bones = [bone, bone] });

        bone.Position = new Vector3(0, 0, 50);
        Assert.Equal(0, List.Triangles);
        // The bone is a child and moves along, from z = 50 to 0. It comes into view just as the
        // model's own position leaves it.
        model.Position = new Vector3(0, 0, -50);
        Assert.Equal(1, List.Triangles);
    }

    [Fact]
    public void GreyingOneRendererLeavesThoseThatShareItsMaterial()
    {
        var greyed = Show(Vector3.Zero);
        // Reading OwnMaterial gives this renderer a material of its own, which SharedMaterial then
        // returns, so the value does not reach the common paint.
        greyed.OwnMaterial.SetFloat("_ChromaScale", 0.1f);

        Assert.Equal((0.1f, 1), (greyed.SharedMaterial!.ChromaScale, _paint.ChromaScale));
    }

    [Fact]
    public void AScreenCaptureThatTheDiskRefusesIsLoggedAndLeavesNoFileOldOrNew()
    {
        ScreenCapture.Request("shot.png");
        _engine.Step();
        Assert.True(_engine.Disk.Exists("shot.png"));

        ScreenCapture.Request("shot.png");
        // From here on the disk refuses changes. The file from the first capture must be gone as
        // well, and one log entry must name it.
        _engine.Disk.ChangesLeft = 0;
        _engine.Step(2);
        Assert.False(_engine.Disk.Exists("shot.png"));
        Assert.Contains("shot.png", Assert.Single(_engine.Logged).Message);
    }

    private MeshRenderer Show(Vector3 position, Material? material = null)
    {
        var shown = SceneObject.Spawn("triangle");
        shown.Position = position;
        return shown.Add(new MeshRenderer(_triangle, material ?? _paint));
    }
}
