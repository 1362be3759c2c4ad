/*
 * Builds a car with its driver as one character: a puppy's head and headgear, and a body made of a
 * torso, arms and the vehicle. Body() and the three outfits call Car() with a paint colour and
 * whatever is mounted at the back, so they differ only in those two arguments. The axle positions
 * live in the Driver build, which is also what CarActing receives, so wheel shapes and acting work
 * from the same figures.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A clockwork car and the puppy who drives it with his ears in the wind.</summary>
internal sealed class Toot() : Character(EActor.Car, Driver, new Color(0xF7DDB0))
{
    /// <summary>
    /// Sets both the size of the wheels and the height of the axles. With the axle at 0.19 and a
    /// radius of 0.19 the tyre's lowest point is at height 0, so the two must change together.
    /// </summary>
    private const float WheelRadius = 0.19f;
    private static readonly Color Patch = new(0x9A5F36);

    private static readonly Build Driver = new(0.638f, 0.36f, 0.19f, 0.19f)
    {
        HeadScale = 0.92f, Arm = 0.36f, ArmRadius = 0.06f, Shoulder = V(0.2f, 0.58f, 0), Centre = 0.62f,
        RearAxle = V(0, WheelRadius, -0.32f), FrontAxle = V(0, WheelRadius, 0.46f),
    };

    public override Acting Acting => new CarActing(Build);

    public override Gesture Gesture => Gestures.LookAround;

    public override Manner Manner => Manner.Motor;

    public override float MenuTurn => 34;

    /// <summary>
    /// The ear is dropped 0.22 before its 20 degree turn, so it tilts from near its top. Bind
    /// follows At and therefore measures the placed ear: the blend figure is 0 at height 0.26, 0.5
    /// at 0.135 and 1 at 0.01. Moving the ear up or down means moving 0.26 as well.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Bare(Skin),
        Ellipsoid(0.19f, 0.125f, 0.17f).At(0, -0.19f, 0.36f).Paint(Palette.Cream),
        Ellipsoid(0.07f, 0.05f, 0.05f, 7).At(0, -0.12f, 0.51f).Paint(Palette.Night),
        Ellipsoid(0.055f, 0.075f, 0.03f, 6).Turn(-25, 0, 0).At(0.03f, -0.3f, 0.46f).Paint(Palette.Coral),
        Ellipsoid(0.075f, 0.27f, 0.15f, 8).At(0, -0.22f, 0).Turn(0, 0, 20).At(0.41f, 0.24f, -0.1f).MirrorX().Paint(Patch)
            .Bind((int)Bone.Head, (int)Bone.Hair, at => (0.26f - at.Y) * 4),
        new Features(Palette.Bark)
        {
            Eyes = Eyes.Bead, EyeSize = 1.1f, Mouth = Mouth.None, Brows = Patch, Frown = -0.15f,
        }.Drawing().At(0, 0.04f, 0).Warp(Skull.Wrap));

    protected internal override Shape Topper() =>
        Hats.Worn(Dome(1, 12).Scale(0.43f, 0.27f, 0.41f).Paint(Palette.Bark)) + Trinkets.Goggles(Palette.Gold, Palette.Sky).Turn(-8, 0, 0);

    protected internal override Shape Body() => Car(Palette.Blue, Gadgets.WindUpKey().At(0, 0.38f, -0.3f));

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Beret(Palette.Teal)),
        new Outfit(() =>
            Car(
                Palette.Green,
                Box(0.86f, 0.05f, 0.22f, 0.02f).Turn(12, 0, 0).At(0, 0.74f, -0.62f)
                    + Box(0.05f, 0.3f, 0.1f).At(0.22f, 0.58f, -0.56f).MirrorX())),
        new Hat(() => Hats.Beanie(Palette.Green, Palette.Cream)),
        new Outfit(() => Car(Palette.Pink, Gadgets.Balloon(Palette.Lemon).At(-0.32f, 0.5f, -0.25f))),
        new Hat(() => Hats.TopHat(Palette.Plum, Palette.Gold)),
        new Outfit(() => Car(Palette.Night, Gadgets.Rockets(Palette.Berry).Turn(70, 0, 0).Scale(1.3f, 1, 1).At(0, 0.25f, -0.44f))),
    ];

    private Shape Car(Color paint, Shape onTheBack)
    {
        var coat = new Attire(Palette.Berry, Palette.Berry, Shape.Empty) { Forearms = Palette.Berry };
        // The wheel is pushed out to x = 0.35 before MirrorX, which makes the pair; mirrored
        // first, both would sit on the centre line. The same pair then serves both axles.
        var wheel = Wheels.Make(WheelRadius, 0.15f, Palette.Lemon, 10).At(0.35f, 0, 0).MirrorX();
        var shell = Group(
            Box(0.68f, 0.38f, 1.3f, 0.17f, 2).At(0, 0.32f, 0.08f).Paint(paint),
            Dome(0.085f, 7).Turn(90, 0, 0).At(0.19f, 0.38f, 0.69f).MirrorX().Paint(Palette.Lemon.Paled(0.5f)),
            Capsule(0.05f, 0.66f, 5).Turn(0, 0, 90).At(0, 0.2f, 0.73f).Paint(Palette.Steel),
            Torus(0.12f, 0.025f, 8, 3).Turn(-55, 0, 0).At(0, 0.56f, 0.35f).Paint(Palette.Ink),
            onTheBack);
        // Only torso and arms are tailored, with no legs or shoes. The shell, including onTheBack,
        // rides on the Spin bone, while each pair of wheels has its own bone and so does not turn
        // with the shell.
        return Group(
            Tailor.Torso(coat), Tailor.Arms(coat), shell.On(Bone.Spin),
            wheel.At(Build.RearAxle).On(Bone.RearWheels), wheel.At(Build.FrontAxle).On(Bone.FrontWheels));
    }
}
