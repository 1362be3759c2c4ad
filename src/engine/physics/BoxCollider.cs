namespace Quorvantelis.Engine;

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = Vector3.One;

    private protected override RoundedBox Measure() =>
        new(Owner.ToWorld(Center), Owner.Rotation, Vector3.Abs(Size * Owner.WorldScale) / 2, rounding: 0);
}
