namespace Quorvantelis.Content.Screens;

/// <summary>Lines up those of its pieces that are shown, and fits its own rectangle around them.</summary>
/// <param name="padding">Left, bottom, right and top.</param>
internal sealed class Stack(Vector2 direction, float gap, Vector4 padding, SceneObject[] pieces) : Component
{
    private readonly Vector2[] _places = new Vector2[pieces.Length];

    public void Arrange()
    {
        var along = Vector2.Abs(direction);
        var (length, thickest) = (-gap, Vector2.Zero);
        foreach (var piece in pieces)
        {
            if (!Holds(piece))
                continue;
            piece.Get<Stack>()?.Arrange();
            length += Vector2.Dot(piece.Frame().Size, along) + gap;
            thickest = Vector2.Max(thickest, piece.Frame().Size);
        }

        var (near, far) = (new Vector2(padding.X, padding.Y), new Vector2(padding.Z, padding.W));
        var size = along * Math.Max(length, 0) + (Vector2.One - along) * thickest + near + far;
        if (Owner.Frame().Size != size)
            Owner.Frame().Size = size;
        Place((near - far) / 2 - direction * length / 2);
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    // Away, the window is drawn with no late pass before it, so what going away showed or hid is lined up here.
    protected override void OnDraw()
    {
        if (Runtime.Current.InBackground)
            Arrange();
    }

    private bool Holds(SceneObject piece) => piece.IsActive && piece.Parent == Owner;

    // Moves each piece by the change in its place, which leaves nudges and entrances in force.
    private void Place(Vector2 edge)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!Holds(pieces[i]))
                continue;
            var step = direction * pieces[i].Frame().Size;
            var place = edge + step / 2;
            if (place != _places[i])
                pieces[i].LocalPosition += new Vector3(place - _places[i], 0);
            _places[i] = place;
            edge += step + direction * gap;
        }
    }
}
