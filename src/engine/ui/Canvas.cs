namespace Quorvantelis.Engine;

/// <summary>The root of an interface: 1920×1080 units that grow on the longer side, drawn in hierarchy order.</summary>
public sealed class Canvas(Camera camera) : RenderGroup
{
    public const float UnitsPerWorldUnit = 540;

    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private Rect _rect = null!;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float Density => Math.Min(Display.Current.Width / ReferenceSize.X, Display.Current.Height / ReferenceSize.Y);

    /// <summary>The size in canvas units that fills the screen.</summary>
    public static Vector2 Size => Display.Current.Size / Density;

    /// <summary>An orthographic camera that looks along +z at the canvas's centre; the canvas sets how much it sees.</summary>
    public Camera Camera => camera;

    protected internal override int FrameOrder => int.MinValue;

    public Vector2 ScreenToWorld(Vector2 pixels) =>
        Owner.Position.AsVector2() + (pixels / Density - Size / 2) / UnitsPerWorldUnit;

    public Vector2 WorldToScreen(Vector3 world) => ((world - Owner.Position).AsVector2() * UnitsPerWorldUnit + Size / 2) * Density;

    /// <summary>The top-most graphic that takes the pointer at a screen position, on whichever canvas.</summary>
    public static Graphic? GraphicAt(Vector2 pixels)
    {
        // Parts of the interface can stand beyond the window's edge, as a button does while it slides in, but nothing is pressed there.
        if (pixels.X < 0 || pixels.Y < 0 || pixels.X > Display.Current.Width || pixels.Y > Display.Current.Height)
            return null;

        var (found, depth) = (default(Graphic), float.MinValue);
        foreach (var canvas in Runtime.Active<Canvas>())
        {
            // The window may have changed its size since the canvas last followed it, earlier in this frame.
            canvas.FitScreen();
            if (canvas.Camera.Depth >= depth && GraphicAt(canvas.Owner, canvas.ScreenToWorld(pixels)) is { } graphic)
            {
                (found, depth) = (graphic, canvas.Camera.Depth);
            }
        }

        return found;
    }

    public override void Draw(DrawList list)
    {
        FitScreen();
        Atlas.Tidy(Density);
        Draw(list, Owner, 1, null);
    }

    protected override void OnCreate()
    {
        _rect = Owner.Get<Rect>() ?? Owner.Add<Rect>();
        Owner.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
        FitScreen();
    }

    protected override void OnEnable() => Runtime.Active<Canvas>().Add(this);

    protected override void OnDisable() => Runtime.Active<Canvas>().Remove(this);

    protected override void OnFrame() => FitScreen();

    private static Graphic? GraphicAt(SceneObject node, Vector2 world)
    {
        if (!node.IsActive || (ClipOf(node.Get<GraphicGroup>()) is { } clip && !clip.Covers(world)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (GraphicAt(node.Children[i], world) is { } above)
            {
                return above;
            }
        }

        return node.Get<Graphic>() is { Enabled: true, TakesPointer: true } graphic && graphic.Rect.Covers(world) ? graphic : null;
    }

    private static Rect? ClipOf(GraphicGroup? group) => group is { Clips: true } ? group.Owner.Get<Rect>() : null;

    // Art is rasterised for the nearest of a few scales, so that a pulsing button does not fill the atlas.
    private static float DensityOf(in Matrix4x4 toWorld)
    {
        var longestAxis = Math.Max(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(longestAxis * UnitsPerWorldUnit / 1.2f));
        return Density * MathF.Pow(2, halfOctaves >= 0 ? halfOctaves / 2 : Math.Max(MathF.Ceiling(halfOctaves / 2), -2));
    }

    private void FitScreen()
    {
        if (_rect.Size != Size)
        {
            _rect.Size = Size;
            camera.HalfHeight = Size.Y / 2 / UnitsPerWorldUnit;
        }
    }

    private void Draw(DrawList list, SceneObject node, float alpha, Material? tone)
    {
        var group = node.Get<GraphicGroup>();
        alpha *= group?.Alpha ?? 1;
        tone = group?.Tone ?? tone;
        if (alpha <= 0)
        {
            return;
        }

        var clip = ClipOf(group);
        if (clip is not null)
        {
            list.PushClip(clip.WorldPointAt(Vector2.Zero), clip.WorldPointAt(Vector2.One));
        }

        for (var i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                graphic.Draw(new QuadWriter(list, node.WorldMatrix, DensityOf(node.WorldMatrix), alpha, tone));
            }
            else if (node.Components[i] is Renderer renderer && renderer != this)
            {
                list.Add(renderer);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Draw(list, node.Children[i], alpha, tone);
            }
        }

        if (clip is not null)
        {
            list.PopClip();
        }
    }
}
