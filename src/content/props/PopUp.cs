namespace Quorvantelis.Content.Props;

/// <summary>Springs its object up from the ground whenever it is shown or put somewhere new, so that it never just appears.</summary>
internal sealed class PopUp : Component
{
    private static readonly Curve<float> Height = Curve.Of((0, 0.01f), (0.09f, 1.2f), (0.16f, 0.92f), (0.22f, 1)).Eased();

    private Vector3 _place;
    private float _age;

    // After the level system has moved it, so that no frame shows it full grown first.
    protected override int FrameOrder => 100;

    protected override void OnEnable() => Grow(0);

    protected override void OnLateFrame() => Grow(Owner.Position == _place ? _age + Clock.Delta : 0);

    private void Grow(float age)
    {
        (_place, _age) = (Owner.Position, age);
        Owner.LocalScale = new Vector3(1, Height.At(age), 1);
    }
}
