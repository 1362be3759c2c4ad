namespace Quorvantelis.Content.Screens;

/// <summary>Keeps its object a distance before the first letter of a centred label, which is its sibling.</summary>
internal sealed class LeftOfText(Label label, float distance) : Component
{
    // The drawing pass comes after every change of text, and also in the frame in which a screen is first shown.
    protected override void OnDraw()
    {
        var place = label.Owner.LocalPosition - new Vector3(label.TextSize.X / 2 + distance, 0, 0);
        if (Owner.LocalPosition != place)
            Owner.LocalPosition = place;
    }
}
