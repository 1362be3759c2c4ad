/*
 * Builds a small lit world and an interface over it, with colours and positions fixed so that
 * tests know which pixel to look at. The world's camera sees only the default layer and the flat
 * one only the UI layer, so a widget on the wrong layer would be drawn by the wrong camera. The
 * constructor spawns everything into the running engine, so an engine has to exist first. Tests
 * add widgets of their own through Square and OnCanvas.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Desktop.Tests;

/// <summary>One of everything the renderer draws, each in a pure colour of its own so that pixels can prove it.</summary>
internal sealed class ProofScene
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0), Cyan = new(0, 1, 1);

    /// <summary>The middle of the pole's upper half while it stands, and once it has bent over towards +z.</summary>
    public static readonly Vector3 Upright = new(0, 4.5f, 0), BentOver = new(0, 3, 1.5f);

    public static readonly Vector3 Sparks = new(0, 4, -6);

    public ProofScene()
    {
        var eye = Place("camera", new Vector3(14, 7, 0));
        eye.LookAt(new Vector3(0, 2, 0));
        // Turns the world's up direction into the camera's own space, so the sun stands straight
        // overhead however the camera is tilted. The conjugate undoes the rotation, which LookAt
        // must have set before.
        var noon = new Lighting { ToSun = Vector3.Transform(Vector3.UnitY, Quaternion.Conjugate(eye.Rotation)) };
        Camera = eye.Add(new Camera { ClearColor = Color.Black, VisibleLayers = 1 << Layers.Default, Lighting = noon });
        // One unit thick and centred at -0.5, so its top lies at height 0, where the pole stands
        // and where shadows are measured.
        Place("ground", new Vector3(0, -0.5f, 0)).Add(new MeshRenderer(Box(8, 1, 16).Paint(new Color(0x909090)).ToMesh(), new Material()));
        Place("sparks", Sparks).Add(new ParticleSystem(new ParticleStyle(ParticleShape.Dot) { Rate = 300, Size = 2, Colors = [Green] })).Play();
        Pole = BuildPole();

        var lens = Place("interface camera", Vector3.Zero);
        // Canvas and camera both stand at the origin, so the near plane has to lie behind the
        // camera or the widgets would be cut away.
        var flat = lens.Add(new Camera { Orthographic = true, NearClip = -10, Depth = 1, VisibleLayers = Layers.Mask("UI") });
        Canvas = Place("canvas", Vector3.Zero).Add(new Canvas(flat));
        Button = Square(new Vector2(700, -400), 200, Blue).Add(new ClickCounter());
        Labels = [Write("Run", 400), Write("Беги", 250), Write("日本語", 100)];
        // Reaches the canvas object itself as well as the widgets made so far. Widgets added later
        // get their layer from OnCanvas.
        Canvas.Owner.SetLayerOfTree(Layers.Named("UI"));
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    public ClipPlayer Pole { get; }

    public ClickCounter Button { get; }

    public Label[] Labels { get; }

    public SceneObject Square(Vector2 at, float side, Color color)
    {
        var square = OnCanvas(at, new Vector2(side));
        // TakesPointer lets the square receive clicks, which the ClickCounter on the button
        // depends on.
        square.Add(new Image { Sprite = Sprite.White, Color = color, TakesPointer = true });
        return square;
    }

    public SceneObject OnCanvas(Vector2 at, Vector2 size)
    {
        var widget = Canvas.Owner.AddChild("widget");
        (widget.LocalPosition, widget.Layer) = (new Vector3(at, 0), Layers.Named("UI"));
        widget.Add(new Rect { Size = size });
        return widget;
    }

    public static SceneObject Place(string name, Vector3 position)
    {
        var placed = SceneObject.Spawn(name);
        placed.Position = position;
        return placed;
    }

    private static ClipPlayer BuildPole()
    {
        var pole = Place("pole", Vector3.Zero);
        var joint = pole.AddChild("joint");
        joint.LocalPosition = new Vector3(0, 3, 0);
        // The lower box spans heights 0 to 3 and follows bone 0, the upper spans 3 to 6 and
        // follows bone 1. The joint sits at 3, where they meet.
        var halves = Box(1, 3, 1).At(0, 1.5f, 0).Bind(0) + Box(1, 3, 1).At(0, 4.5f, 0).Bind(1);
        // Each matrix takes the mesh into its bone's space at rest, so the joint's undoes its
        // height of 3. The matrices, the Bind numbers and the Bones array must keep the same
        // order.
        var mesh = halves.Paint(Red).ToMesh("pole", [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -3, 0)]);
        pole.Add(new SkinnedRenderer { SharedMesh = mesh, SharedMaterial = new Material(), Bones = [pole, joint] });

        var player = pole.Add<ClipPlayer>();
        // A quarter turn about x swings the upper half from +y to +z. Its middle, 1.5 above the
        // joint, moves from (0, 4.5, 0) to (0, 3, 1.5), which is BentOver.
        var bend = Curve.Of((0, Quaternion.Identity), (0.2f, Euler.ToRotation(90, 0, 0)));
        // The track finds the child by the name "joint", and Hold keeps the pole bent after the
        // clip has ended.
        player.Add(new Clip("bend", 0.2f, [new ClipTrack("joint") { Rotation = bend.At }], ClipWrap.Hold));
        return player;
    }

    private Label Write(string text, float y) =>
        OnCanvas(new Vector2(700, y), new Vector2(400, 140))
            .Add(new Label { Text = text, Font = Content.Fonts.Latin, FontSize = 100, Color = Yellow });

    internal sealed class ClickCounter : Component, IPointerHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent? pointer) => Clicks++;

        public void OnPointerEnter(PointerEvent? pointer) { }

        public void OnPointerExit(PointerEvent? pointer) { }

        public void OnPointerDown(PointerEvent? pointer) { }

        public void OnPointerUp(PointerEvent? pointer) { }
    }

    /// <summary>Covers the whole picture in yellow.</summary>
    public sealed class YellowCover : Component
    {
        protected override void OnDraw() => Cover.Draw(Yellow);
    }
}
