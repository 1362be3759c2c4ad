namespace Quorvantelis.Content.Screens;

/// <summary>Chains onto any piece of a layout to place it, name it and hand its parts to a screen's rules.</summary>
public static class Placing
{
    /// <summary>Puts the piece's centre this far from its parent's, in canvas units with y up. In a row or column it nudges it.</summary>
    public static SceneObject At(this SceneObject piece, float x, float y, float z = 0)
    {
        piece.LocalPosition = new Vector3(x, y, z);
        return piece;
    }

    /// <summary>Puts the piece's centre this far from a corner or edge of its parent, and keeps it there in any window.</summary>
    public static SceneObject At(this SceneObject piece, Vector2 anchor, float x = 0, float y = 0)
    {
        piece.Frame().Anchor = anchor;
        return piece.At(x, y);
    }

    public static SceneObject Sized(this SceneObject piece, float width, float height)
    {
        piece.Frame().Size = new Vector2(width, height);
        return piece;
    }

    /// <summary>Makes the piece cover its parent, and reach beyond each edge by a margin.</summary>
    public static SceneObject Covering(this SceneObject piece, float margin = 0)
    {
        piece.Frame().Stretch = Vector2.One;
        return piece.Sized(2 * margin, 2 * margin);
    }

    public static SceneObject Scaled(this SceneObject piece, float scale)
    {
        piece.LocalScale = new Vector3(scale);
        return piece;
    }

    /// <summary>Turns the piece anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject piece, float degrees)
    {
        piece.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        return piece;
    }

    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.SetActive(false);
        return piece;
    }

    /// <summary>Colours the piece's own image or label.</summary>
    public static SceneObject Tinted(this SceneObject piece, Color color) => piece.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Sets where a label's text lies in its box.</summary>
    public static SceneObject Aligned(this SceneObject piece, Vector2 alignment) => piece.Set<Label>(label => label.Alignment = alignment);

    /// <summary>Makes the piece's own graphic stop the pointer.</summary>
    public static SceneObject Blocking(this SceneObject piece) => piece.Set<Graphic>(graphic => graphic.TakesPointer = true);

    /// <summary>Adds children, which draw over the piece and over each other in this order.</summary>
    public static SceneObject With(this SceneObject piece, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(piece);
        return piece;
    }

    public static SceneObject Having(this SceneObject piece, Component component)
    {
        piece.Add(component);
        return piece;
    }

    /// <summary>
    /// Hands out the piece itself, or the first component of the wanted kind on it or in it: <c>.As(out panel.m_text_score)</c>.
    /// </summary>
    public static SceneObject As<T>(this SceneObject piece, out T part) where T : class
    {
        part = piece as T ?? piece.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{piece}' holds no {typeof(T).Name}.");
        return piece;
    }

    /// <summary>Changes the first component of a kind on the piece or in it.</summary>
    public static SceneObject Set<T>(this SceneObject piece, Action<T> change) where T : class
    {
        piece.As(out T part);
        change(part);
        return piece;
    }

    /// <summary>The piece's rectangle; one without is given an empty one.</summary>
    public static Rect Frame(this SceneObject piece) => piece.Get<Rect>() ?? piece.Add<Rect>();
}
