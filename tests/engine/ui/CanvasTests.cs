/*
 * Checks screen-space layout, pointer hits and draw output of a canvas in a simulated window of
 * 1280 by 720 pixels. The constructor spawns an orthographic camera and a canvas in a fresh
 * harness, and the tests hang squares under the canvas owner, where a later sibling lies above an
 * earlier one. Layout and pointer tests drive the harness with Step, Click or Drag, while two
 * drawing tests fill a DrawList directly without stepping a frame. Clicks are given in window
 * pixels with y upwards, but sizes and local positions in canvas units measured from the centre.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// Field initialisers run before the constructor body, so the engine is up before the camera
    /// and canvas are spawned into it.
    /// </summary>
    private readonly EngineHarness _engine = new();
    private readonly List<string> _events = [];
    private readonly Canvas _canvas;

    public CanvasTests()
    {
        // A negative near clip puts the near plane behind the camera, so graphics lying in the
        // camera's own plane still fall inside its view.
        var camera = SceneObject.Spawn("Camera").Add(new Camera { Orthographic = true, NearClip = -10 });
        _canvas = SceneObject.Spawn("Canvas").Add(new Canvas(camera));
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The last two numbers are half the canvas size in units. The canvas shows at least 1920 by
    /// 1080 and grows along the axis with room to spare: 1024 by 768 gives a scale of 1024/1920 =
    /// 0.533, so the height becomes 768/0.533 = 1440 and its half 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 960, 540)]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(2520, 1080, 1260, 540)]
    public void AnAnchoredObjectKeepsToItsCornerWhenTheWindowChanges(int width, int height, float right, float top)
    {
        var screen = new SceneObject("Screen");
        screen.Add(new Rect { Stretch = Vector2.One });
        var corner = screen.AddChild("Corner");
        // Set while the tree is still detached, this is an offset from the anchor. After layout
        // LocalPosition is measured from the centre, so at 1280 by 720 it reads (960 - 100, 540 -
        // 50).
        corner.LocalPosition = new Vector3(-100, -50, 0);
        corner.Add(new Rect { Anchor = Align.TopRight });
        screen.SetParent(_canvas.Owner);

        Display.Current.Resize(width, height);
        _engine.Step();

        Assert.True(Vector3.Distance(new Vector3(right - 100, top - 50, 0), corner.LocalPosition) < 0.01f, $"{corner.LocalPosition}");
        // The stretched screen must also reach the corner of what the camera sees, which is (1, 1)
        // in viewport terms whatever the window size.
        var seenAt = _canvas.Camera.WorldToViewport(screen.Get<Rect>()!.WorldPointAt(Align.TopRight));
        Assert.True(Vector2.Distance(Vector2.One, seenAt.AsVector2()) < 0.001f, $"{seenAt}");
    }

    /// <summary>
    /// An overhang of 4 makes the cover 1924 units wide, 2 past each side, while -4 leaves a strip
    /// of 2 units open on both sides. Its own alpha and the group's must both be 1 for it to hide
    /// anything.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, true)]
    [InlineData(0.99f, 1, 4, false)]
    [InlineData(1, 0.5f, 4, false)]
    [InlineData(1, 1, -4, false)]
    public void OnlyAnOpaqueColourOverTheWholeViewSparesDrawingWhatLiesBeneath(float alpha, float groupAlpha, float overhang, bool hides)
    {
        SceneObject.Spawn("World").Add(new Camera { Depth = -1, VisibleLayers = 0 });
        Square("Beneath", _canvas.Owner, 100);
        var cover = Square("Cover", _canvas.Owner, 1920 + overhang);
        cover.Get<Image>()!.Color = new Color(1, 0, 0, alpha);
        cover.Add(new GraphicGroup { Alpha = groupAlpha });
        Square("Above", _canvas.Owner, 100);
        var plan = new FramePlan();

        _engine.Step();
        plan.Build();

        // Each square is 2 triangles. Without hiding, the world camera and the canvas make 2
        // passes with 3 squares, so 6 triangles. With hiding, the world pass and Beneath drop out,
        // and Cover turns into the background colour of the remaining pass, which leaves the 2
        // triangles of Above.
        Assert.Equal(hides ? (1, 2) : (2, 6), (plan.Passes.Length, plan.Triangles));
        Assert.Equal(hides ? new Color(1, 0, 0) : null, plan.Passes[^1].List.Background);
    }

    [Fact]
    public void TheTopMostGraphicPassesAClickToItsAncestorAndACoverBlocksIt()
    {
        var button = Square("Button", _canvas.Owner, 300);
        button.Add(new Recorder(_events));
        // Face has no handler of its own, so the events must climb to Button, the nearest ancestor
        // with one.
        Square("Face", button, 100);

        _engine.Click(Centre);
        Assert.Equal(["enter", "down", "up", "click"], _events);

        _events.Clear();
        // A fully transparent colour still blocks the pointer. The button hears just the exit,
        // because the first click left the pointer resting on it.
        Square("Cover", _canvas.Owner, 1000).Get<Image>()!.Color = Color.Clear;
        _engine.Click(Centre);
        Assert.Equal(["exit"], _events);
    }

    [Fact]
    public void APageThatFillsTheScreenTakesTapsOnItsVeryEdgesAndNothingBeyondTheWindowIsPressed()
    {
        var button = Square("Button", _canvas.Owner, 300);
        // The button is centred on the bottom edge of the window, so half of it hangs below. The
        // point at y = -1 therefore lies over the button and must still hit nothing.
        button.LocalPosition = new Vector3(0, -540, 0);
        var page = SceneObject.Spawn("Page", _canvas.Owner);
        page.Add(new Rect { Stretch = Vector2.One });
        page.Add(new Image { TakesPointer = true });
        _engine.Step();

        // Besides the four corners, 427 and 333 are edge points that fall on fractions of a canvas
        // unit (427 * 1.5 = 640.5), where rounding could push a hit just outside the page.
        Vector2[] edges = [new(0, 0), new(1280, 720), new(0, 720), new(1280, 0), new(427, 0), new(1280, 333)];
        Assert.All(edges, edge => Assert.Equal(page, Canvas.GraphicAt(edge)?.Owner));
        Assert.Null(Canvas.GraphicAt(new Vector2(640, -1)));
    }

    [Fact]
    public void ATapInTheFrameOfAResizeLandsWhereTheButtonNowIs()
    {
        var screen = SceneObject.Spawn("Screen", _canvas.Owner);
        screen.Add(new Rect { Stretch = Vector2.One });
        var corner = Square("Corner", screen, 200);
        corner.LocalPosition = new Vector3(-100, -100, 0);
        corner.Get<Rect>()!.Anchor = Align.TopRight;
        corner.Add(new Recorder(_events));
        _engine.Step();

        // No Step comes between the resize and the click, so the hit must be tested against the
        // new layout. Under the old one the button covered x from about 1147 to 1280, beyond the
        // new width of 1024.
        Display.Current.Resize(1024, 768);
        _engine.Click(new Vector2(1024, 768) - new Vector2(100, 100) * Canvas.Density);

        Assert.Contains("click", _events);
    }

    [Fact]
    public void AReleaseElsewhereEndsThePressWithoutAClick()
    {
        Square("Button", _canvas.Owner, 300).Add(new Recorder(_events));

        // The button is 300 units or 200 pixels wide, from x = 540 to 740, so the release at 940
        // is well outside. The exit comes while the press is still held, yet the button that took
        // the press still gets the up.
        _engine.Drag(Centre, Centre + new Vector2(300, 0));

        Assert.Equal(["enter", "down", "exit", "up"], _events);
    }

    [Fact]
    public void ASlicedImageKeepsItsCornersHoweverItIsStretchedOrFilled()
    {
        var image = Square("Bar", _canvas.Owner, 400).Get<Image>()!;
        image.Sprite = new Sprite("bar", 60, 60, canvas => canvas.Clear(SkiaSharp.SKColors.White)) { Border = new Vector4(20) };
        // Filling half of a bar that spans -200 to 200 shortens it to -200 to 0 and slices that
        // shorter bar anew. Both borders keep their 20 units, hence the edges -180 and -20;
        // cropping the full bar would have lost the right border.
        image.Fill = 0.5f;

        var list = new DrawList();
        list.Begin(_canvas.Camera);
        list.Add(_canvas);

        var edges = list.Vertices.Items.ToArray().Select(vertex => MathF.Round(vertex.Position.X * Canvas.UnitsPerWorldUnit));
        Assert.Equal([-200, -180, -20, 0], edges.Distinct().Order());
    }

    [Fact]
    public void WhatIsClippedAwayTakesNoClicks()
    {
        var window = SceneObject.Spawn("Window", _canvas.Owner);
        window.Add(new Rect { Size = new Vector2(60) });
        window.Add(new GraphicGroup { Clips = true });
        var wide = Square("Wide", window, 600);

        Assert.Equal(wide, Canvas.GraphicAt(Centre)?.Owner);
        // 100 pixels are 150 units, inside the 300 that Wide reaches to each side but outside the
        // 30 of the clipping window.
        Assert.Null(Canvas.GraphicAt(Centre + new Vector2(100, 0)));
    }

    [Fact]
    public void ChildrenDrawInOrderInOneBatchAndFadeWithTheirGroup()
    {
        var group = Square("Back", _canvas.Owner, 300);
        group.Add(new GraphicGroup { Alpha = 0.5f });
        Square("Half", group, 540).Get<Image>()!.Fill = 0.5f;
        Square("Hidden", group, 100).SetActive(false);
        var list = new DrawList();

        list.Begin(_canvas.Camera);
        list.Add(_canvas);

        // Two visible squares of 4 vertices share a single command, and the inactive one adds
        // nothing.
        Assert.Equal((1, 8), (list.Commands.Count, list.Vertices.Count));
        // The last vertex belongs to Half, as children follow their parent. The group's 0.5 makes
        // its alpha 255 * 0.5 = 127.5, rounded to 128. Half filled, it ends at x = 0, and its
        // lower edge at -270 units is -0.5 in the world.
        Assert.Equal(128, list.Vertices.Last.Color.A);
        Assert.True(Vector3.Distance(new Vector3(0, -0.5f, 0), list.Vertices.Last.Position) < 0.001f);
    }

    /// <summary>
    /// Spawns a centred square that takes the pointer. Call order matters, since a square made
    /// later under the same parent covers those made before it.
    /// </summary>
    private static SceneObject Square(string name, SceneObject parent, float side)
    {
        var square = SceneObject.Spawn(name, parent);
        square.Add(new Rect { Size = new Vector2(side) });
        square.Add(new Image { TakesPointer = true });
        return square;
    }

    private sealed class Recorder(List<string> events) : Component, IPointerHandler
    {
        public void OnPointerEnter(PointerEvent? pointer) => events.Add("enter");

        public void OnPointerExit(PointerEvent? pointer) => events.Add("exit");

        public void OnPointerDown(PointerEvent? pointer) => events.Add("down");

        public void OnPointerUp(PointerEvent? pointer) => events.Add("up");

        public void OnPointerClick(PointerEvent? pointer) => events.Add("click");
    }
}
