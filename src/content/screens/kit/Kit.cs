namespace Quorvantelis.Content.Screens;

/// <summary>
/// The pieces that every screen is made of; import it with <c>using static</c>. Each is an inert object with a rectangle, centred
/// on its parent. This file has pages, grouping, pictures and words.
/// </summary>
public static partial class Kit
{
    public const float Gap = 28;

    /// <summary>From a corner of the screen to the centre of a button that stands in it.</summary>
    public const float Inset = 112;

    public const string InterfaceLayerName = "UI";

    /// <summary>A whole screen, hidden until shown. It stops the pointer and answers the keys of the buttons in it.</summary>
    public static SceneObject Page<T>(T panel, params IEnumerable<SceneObject> content) where T : Component =>
        Blocker().Named(typeof(T).Name).Hidden().With(content).AnsweringKeys().Having(panel);

    /// <summary>Makes something other than a page answer the keys of the buttons in it.</summary>
    public static SceneObject AnsweringKeys(this SceneObject holder) =>
        holder.Having(new UITriggerInput { m_input_events = Shortcut.BindingsIn(holder) });

    /// <summary>Binds a key that has no button; put it anywhere in a page.</summary>
    public static SceneObject OnKey(Key key, Action handler) => Group().Having(new Shortcut(key, handler));

    /// <summary>Holds pieces that move, show or fade together. Add <c>.Covering()</c> if they are anchored to the screen's edges.</summary>
    public static SceneObject Group(params IEnumerable<SceneObject> pieces) => Space(0, 0).Named("Group").With(pieces);

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Space(float width, float height) => new SceneObject("Space").Sized(width, height);

    /// <summary>Side by side and centred; the row closes up when one of them is hidden.</summary>
    public static SceneObject Row(params SceneObject[] pieces) => Row(Gap, pieces);

    public static SceneObject Row(float gap, params SceneObject[] pieces) => Group().Named("Row").Stacking(Vector2.UnitX, gap, pieces);

    /// <summary>From the top down and centred; the column closes up when one of them is hidden.</summary>
    public static SceneObject Column(params SceneObject[] pieces) => Column(Gap, pieces);

    public static SceneObject Column(float gap, params SceneObject[] pieces) => Group().Named("Column").Stacking(-Vector2.UnitY, gap, pieces);

    /// <summary>An icon or other art, as wide as given and in its own proportions.</summary>
    public static SceneObject Picture(Sprite sprite, float width) =>
        Picture(sprite, width, width * sprite.Size.Y / sprite.Size.X).Set<Image>(image => image.KeepAspect = true);

    /// <summary>A sprite stretched or sliced to a size; none gives a plain rectangle.</summary>
    public static SceneObject Picture(Sprite? sprite, float width = 0, float height = 0) =>
        Space(width, height).Named(sprite?.Name ?? "Picture").Having(new Image { Sprite = sprite });

    /// <summary>An invisible sheet over its parent that stops the pointer.</summary>
    public static SceneObject Blocker() => Picture(null).Named("Blocker").Covering().Tinted(Color.Clear).Blocking();

    /// <summary>A 3D model or particles among the graphics, at so many canvas units to one of its own.</summary>
    public static SceneObject Model(SceneObject model, float scale)
    {
        model.SetLayerOfTree(Layers.Named(InterfaceLayerName));
        return Group(Group(model).Scaled(scale)).Named("Model");
    }

    /// <summary>Ink text for cards, with room for so many lines. Pass "" for one that the rules fill.</summary>
    public static SceneObject Body(Wording wording, float width, float size = 44, int lines = 1) =>
        Words(wording, width, size, lines, new Label { Color = Hue.Ink });

    /// <summary>White text with an ink outline, which reads on anything: headings, figures, captions over the world.</summary>
    public static SceneObject Heading(Wording wording, float width, float size = 72, int lines = 1) =>
        Words(wording, width, size, lines, new Label { Outline = size > 60 ? 0.085f : 0.105f, Drop = 0.06f, OutlineColor = Hue.Ink });

    private static SceneObject Words(Wording wording, float width, float size, int lines, Label label)
    {
        (label.Text, label.Font, label.FontSize) = (wording.Plain, Fonts.Latin, size);

        // A little over the lines' own height, so that a long translation may trade size for one more line.
        return Space(width, size * (1.2f * lines + 0.15f))
            .Named(wording.Id != 0 ? ((Text)wording.Id).ToString() : "Words")
            .Having(label)
            .Having(new L10NText { m_id = wording.Id })
            .Having(new L10NFont());
    }

    private static SceneObject Stacking(this SceneObject holder, Vector2 direction, float gap, SceneObject[] pieces, Vector4 padding = default)
    {
        holder.With(pieces).Add(new Stack(direction, gap, padding, pieces)).Arrange();
        return holder;
    }
}
