namespace Quorvantelis.Engine;

/// <summary>A sphere that moves with its object and grows with the largest of its scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = 0.5f;

    /// <summary>A body is what enters and leaves trigger volumes; the objects of both get the contact calls.</summary>
    public bool IsBody { get; init; }

    private protected override RoundedBox Measure()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        return new(Owner.ToWorld(Center), Quaternion.Identity, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
