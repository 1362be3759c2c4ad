/*
 * Proves the renderer by reading single pixels from captured frames of a ProofScene in a real
 * window. Look takes the picture, InWorld and OnScreen turn a place in the scene into a pixel, and
 * At reads it. All of the checks read the last picture taken, so the order is to change the scene,
 * call Look and then assert. Most compare a pixel with a pure colour, and shadows are measured
 * against a patch of sunlit ground.
 */
using Quorvantelis.Content.Modelling;
using SkiaSharp;
using static Quorvantelis.Desktop.Tests.ProofScene;

namespace Quorvantelis.Desktop.Tests;

public sealed class PictureTests : IDisposable
{
    private static readonly Vector3 GroundInSun = new(0, 0, -2), GroundUnderBend = new(0, 0, 2);

    /// <summary>
    /// Field initialisers run from top to bottom, so the rig's engine is there before the scene
    /// spawns its objects. The two must keep this order.
    /// </summary>
    private readonly WindowRig _rig = new();
    private readonly ProofScene _scene = new();
    private SKBitmap _picture = new();

    public void Dispose() => _rig.Dispose();

    [WindowFact]
    public void AnAnimatedSkinnedModelBendsToTheRightAndCastsItsShadow()
    {
        Look();
        AssertShows(Red, InWorld(Upright));
        Assert.False(Shows(Red, InWorld(BentOver)));

        _scene.Pole.Play("bend");
        // The bend takes 0.2 seconds and then holds, so past 0.3 the pole is at rest. The first
        // second also gives the sparks time to gather.
        _rig.Until(() => Clock.Time > 1 && _scene.Pole["bend"]!.Time > 0.3f);
        Look();
        AssertShows(Red, InWorld(BentOver));
        Assert.False(Shows(Red, InWorld(Upright)));
        // Guards against a mirrored picture, which would show the bend on the left and still pass
        // the colour checks.
        Assert.True(InWorld(BentOver).X > _picture.Width / 2f + 30, "+z is to the right");
        AssertShows(Green, InWorld(Sparks));
        // Without shadows both patches of ground are equally bright, so the share is 1. With them
        // it has to fall, but not to black, because some light remains.
        Assert.Equal(1, ShareOfSunlight(GroundUnderBend), 0.02);

        Quality.Level = Quality.LevelWithShadows;
        Look();
        Assert.InRange(ShareOfSunlight(GroundUnderBend), 0.5, 0.8);
    }

    [WindowFact]
    public void ABlobShadowDarkensTheGroundOnlyWithinItsReach()
    {
        // The ground's top is at height 0, so the blob hangs half a unit above it. Raised by its
        // whole reach it is half a unit too far and must leave no mark.
        var blob = Place("blob", GroundUnderBend + new Vector3(0, 0.5f, 0)).Add<BlobShadow>();
        Look();
        Assert.InRange(ShareOfSunlight(GroundUnderBend), 0.4, 0.8);

        blob.Owner.Position += new Vector3(0, blob.Reach, 0);
        Look();
        Assert.Equal(1, ShareOfSunlight(GroundUnderBend), 0.02);
    }

    [WindowFact]
    public void TheInterfaceShowsThreeScriptsAndStaysSharpOverALoweredResolution()
    {
        Look();
        AssertShows(Blue, OnScreen(_scene.Button.Owner));
        var sharp = _scene.Labels.Select(InkOf).ToArray();
        Assert.All(sharp, ink => Assert.InRange(ink, 1000, 8000));
        // Without this check, boxes drawn in place of missing letters would pass as ink.
        Assert.All(_scene.Labels, label => Assert.All(label.Text, letter => Assert.True(label.Font!.Has(letter))));
        var world = _picture.Pixels;

        Display.Current.ResolutionScale = 0.25f;
        Look();
        // A quarter of the resolution may coarsen the world only, so the labels must keep exactly
        // the same ink.
        Assert.Equal(sharp, _scene.Labels.Select(InkOf));
        AssertShows(Red, InWorld(Upright));
        // New shades of pure red, as at the pole's edges, prove that the world really was drawn
        // differently.
        Assert.Contains(_picture.Pixels.Except(world), pixel => pixel is { Red: > 0, Green: 0, Blue: 0 });

        _rig.Window.Resize(1920, 1080);
        _rig.Until(() => Display.Current.Width == 1920);
        Look();
        // 2.25 is 1.5 squared, the growth in area of a shape made 1.5 times as large each way.
        // Letters drawn afresh gain more full pixels than that, because their soft edges do not
        // widen with them.
        Assert.All(sharp.Zip(_scene.Labels.Select(InkOf)), ink => Assert.True(ink.Second > ink.First * 2.25, $"{ink}: blurred when enlarged"));
    }

    [WindowFact]
    public void ModelsInTheInterfaceKeepHierarchyOrderAndClipAndTheCoverHidesAll()
    {
        var at = new Vector2(-700, -300);
        // The nearer cube comes first in the hierarchy and the farther one last, so sorting by
        // depth would turn the expected order round.
        var near = Cube(_scene.OnCanvas(at, default), Red, side: 400, z: -1000);
        _scene.Square(at, 300, Blue);
        var window = _scene.OnCanvas(at, new Vector2(100));
        window.Add(new GraphicGroup { Clips = true });
        var far = Cube(window, Cyan, side: 400, z: 1000);
        Vector2 Beside(float units) => OnScreen(near) + new Vector2(units * Canvas.Density, 0);

        Look();
        // Half sizes decide the three points: 0 lies inside the clip window (50), 100 lies outside
        // it but on the blue square (150), and 175 lies past that but on the red cube (200). An
        // unclipped cyan cube would cover all three.
        AssertShows(Cyan, Beside(0));
        AssertShows(Blue, Beside(100));
        AssertShows(Red, Beside(175));

        far.Get<Renderer>()!.OwnMaterial.SetFloat("_ChromaScale", 0);
        Look();
        // Without chroma cyan turns grey, whose red and blue are equal. In cyan they are far
        // apart.
        Assert.Equal(At(Beside(0)).Red, At(Beside(0)).Blue);

        SceneObject.Spawn("cover").Add<YellowCover>();
        _rig.Frames(1);
        Look();
        Assert.Equal([SKColors.Yellow], _picture.Pixels.Distinct());
    }

    private static SceneObject Cube(SceneObject parent, Color color, float side, float z)
    {
        var cube = parent.AddChild("cube");
        (cube.LocalPosition, cube.Layer) = (new Vector3(0, 0, z), parent.Layer);
        cube.Add(new MeshRenderer(Shapes.Box(side, side, side).Paint(color).ToMesh(), new Material()));
        return cube;
    }

    private void Look() => _picture = _rig.Capture();

    private Vector2 InWorld(Vector3 point) => _scene.Camera.WorldToViewport(point).AsVector2() * Display.Current.Size;

    private Vector2 OnScreen(SceneObject widget) => _scene.Canvas.WorldToScreen(widget.Position);

    /// <summary>
    /// Bitmap rows run from the top and points from the bottom, so a y of 0 is the last row.
    /// </summary>
    private SKColor At(Vector2 pixel) => _picture.GetPixel((int)pixel.X, _picture.Height - 1 - (int)pixel.Y);

    /// <summary>
    /// The distance leaves room for shading: a red dimmed to 0.7 is 0.3 away and passes, while
    /// black is 1 away and fails.
    /// </summary>
    private bool Shows(Color pure, Vector2 pixel) =>
        At(pixel) is var seen && Vector3.Distance(pure.Rgb, new Vector3(seen.Red, seen.Green, seen.Blue) / 255) < 0.4f;

    private void AssertShows(Color pure, Vector2 pixel) => Assert.True(Shows(pure, pixel), $"{At(pixel)} at {pixel} is not {pure}");

    /// <summary>
    /// The ground is grey, so one channel is enough to compare brightness. The cast avoids a
    /// whole-number division.
    /// </summary>
    private double ShareOfSunlight(Vector3 point) => At(InWorld(point)).Red / (double)At(InWorld(GroundInSun)).Red;

    /// <summary>Counts the label's pixels that are fully its colour, which blurring would make fewer.</summary>
    private int InkOf(Label label)
    {
        var from = _scene.Canvas.WorldToScreen(label.Rect.WorldPointAt(Vector2.Zero));
        var to = _scene.Canvas.WorldToScreen(label.Rect.WorldPointAt(Vector2.One));
        var rows = Enumerable.Range((int)from.Y, (int)(to.Y - from.Y));
        return rows.Sum(y => Enumerable.Range((int)from.X, (int)(to.X - from.X)).Count(x => At(new Vector2(x, y)) == SKColors.Yellow));
    }
}
