/*
 * Each frame eases a hover and a press amount, both between 0 and 1, towards what the trigger
 * reports, and turns them into the scale of one child and the height of the face. A tap counts as
 * a press until its time runs out. The owner needs its trigger and hover child before creation,
 * because enabling already poses them.
 */
namespace Quorvantelis.Content.Screens;

/// <summary>Lets a button swell under the pointer, and its face sink onto the base when it or its key is pressed.</summary>
internal sealed class ButtonFeel(SceneObject? face) : Component
{
    /// <summary>The child that swells.</summary>
    public const string HoverName = "Hover";

    private const float SwellInUnits = 12;
    private const float TapSeconds = 0.1f;
    private const float Quickness = 28;

    private UITrigger _trigger = null!;
    private SceneObject _swelling = null!;
    private float _hover;
    private float _press;
    private float _tapLeft;

    public void Tap() => _tapLeft = TapSeconds;

    protected override void OnCreate() => (_trigger, _swelling) = (Owner.Get<UITrigger>()!, Owner.Find(HoverName)!);

    protected override void OnEnable()
    {
        _tapLeft = 0;
        Show(0, 0);
    }

    protected override void OnFrame()
    {
        _tapLeft -= Clock.RealDelta;
        float hover = _trigger.IsHovered ? 1 : 0;
        float press = _trigger.m_press || _tapLeft > 0 ? 1 : 0;
        if (Math.Abs(hover - _hover) + Math.Abs(press - _press) < 0.002f)
            return;
        // The exponential makes the easing independent of frame rate: at 60 frames a second, each
        // frame covers about 37% of what is left.
        float share = 1 - MathF.Exp(-Quickness * Clock.RealDelta);
        Show(float.Lerp(_hover, hover, share), float.Lerp(_press, press, share));
    }

    private void Show(float hover, float press)
    {
        (_hover, _press) = (hover, press);
        _swelling.LocalScale = new Vector3(1 + hover * SwellInUnits / Math.Max(Owner.Frame().Width, 160));
        face?.LocalPosition = new Vector3(0, Skin.Lip * (0.5f - 0.7f * press), 0);
    }
}
