/*
 * Models an ostrich directly on Character, without the box base. Head, Topper and SeatHat work in
 * head space and have to agree on where the raised skull sits. Body and the three outfits all go
 * through Plumage, which builds the whole bird from two colours and a shoe, so an outfit replaces
 * the entire body and adds its extras on top.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>An ostrich of great dignity, who considers flying vulgar.</summary>
internal sealed class Dolores() : Character(EActor.Ostrich, Leggy, new Color(0xFFC7B8))
{
    /// <summary>
    /// Static because it is passed to the base constructor, before any instance member can be used.
    /// </summary>
    private static readonly Build Leggy = new(1.1f, 0.62f, 0.3f, 0.33f)
    {
        HeadScale = 0.72f, Collar = 0.9f, LegRadius = 0.042f, KneesBendBack = true, Shoulder = V(0, 1.1f, 0), Arm = 0.52f, Centre = 0.86f,
    };

    public override Acting Acting => new OstrichActing(Build);

    public override Gesture Gesture => Gestures.LookAround;

    /// <summary>
    /// The sound of claws follows from this and not from the shoes, so it remains when an outfit
    /// brings trainers or skates.
    /// </summary>
    public override Manner Manner => Manner.Clawed;

    /// <summary>
    /// Through FacingViewer the avatar is turned by 180 - 34 = 146 degrees, which shows more of the
    /// long body from the side.
    /// </summary>
    public override float MenuTurn => 34;

    /// <summary>
    /// The face is drawn flat and wrapped round the skull while both are still at the origin; only
    /// then is the whole head moved. The beak stands in for a mouth.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Bare(Skin),
        Ellipsoid(0.22f, 0.085f, 0.36f).At(0, -0.16f, 0.44f).Paint(Palette.Orange),
        Ellipsoid(0.17f, 0.06f, 0.28f, 8).Turn(12, 0, 0).At(0, -0.25f, 0.4f).Paint(Palette.Orange.Shaded(0.15f)),
        new Features(Palette.Blue)
        {
            Lashes = true, EyeSize = 1.38f, Spacing = 0.23f, Lids = 0.3f, Frown = -0.25f, Mouth = Mouth.None,
        }.Drawing().At(0, 0.09f, 0).Warp(Skull.Wrap))
        .At(0, 0.2f, 0.04f);

    /// <summary>
    /// With i - 1 running through -1, 0 and 1, the tips fan out to -0.3, 0 and 0.3, and the middle
    /// one is highest, at 0.98 against 0.88.
    /// </summary>
    protected internal override Shape Topper() =>
        Many(3, i =>
            Lock(
                0.085f, V(0, 0.56f, 0.04f), V(0.1f * (i - 1), 0.82f, 0),
                V(0.3f * (i - 1), 0.98f - 0.1f * Math.Abs(i - 1), -0.16f))).Paint(Palette.Pink).On(Bone.Crest);

    /// <summary>
    /// Must repeat the offset that ends Head, or hats would no longer sit on the skull.
    /// </summary>
    public override Shape SeatHat(Shape hat) => hat.At(0, 0.2f, 0.04f);

    protected internal override Shape Body() => Plumage(Palette.Ink, Palette.White, Shoes.Claw(Palette.Orange, Palette.Cream));

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.SunHat(Palette.Teal)),
        new Outfit(() =>
            Plumage(Palette.Ink, Palette.White, Shoes.Trainer(Palette.Berry))
                + Trinkets.Bow(Palette.Berry).At(0, 1.08f, 0.13f).On(Bone.Chest)),
        new Hat(() => Hats.Beret(Palette.Berry)),
        new Outfit(() =>
            Plumage(Palette.Plum, Palette.White, Shoes.Slipper(Palette.Pink)) + Tailor.Wear(Gadgets.Tutu(Palette.Pink).At(0, 0.05f, -0.08f))),
        new Hat(() => Hats.Royal(Palette.Teal)),
        new Outfit(() => Plumage(Palette.Pink, Palette.Lemon, Shoes.Skate(Palette.Teal))),
    ];

    /// <summary>
    /// The neck is tied to both chest and head, and the tail plumes to chest and tail, so they
    /// bridge parts that move separately. The neck takes the skin colour to match the bare skull.
    /// The ruff is formed as a ring at the origin before it is moved, since Around would otherwise
    /// spread it about the figure's own axis.
    /// </summary>
    private Shape Plumage(Color feathers, Color plumes, Shape shoe) => Group(
        Ellipsoid(0.33f, 0.25f, 0.43f, 14).At(0, 0.76f, -0.12f).Paint(feathers, feathers.Paled(0.12f)).On(Bone.Chest),
        Tube(Spline(3, V(0, 0.86f, 0.12f), V(0, 1.08f, 0.04f), V(0, 1.32f, 0.03f)), 0.078f, 7).Paint(Skin)
            .Swaying(Bone.Chest, Bone.Head, V(0, 0.95f, 0.1f), 0.3f),
        Sphere(0.085f, 6).At(0, 0, 0.1f).Around(5).At(0, 0.97f, 0.08f).Paint(plumes).On(Bone.Chest),
        Many(3, i => Lock(0.12f, V(0, 0.8f, -0.42f), V(0.12f * (i - 1), 0.98f, -0.62f), V(0.26f * (i - 1), 0.94f, -0.86f))).Paint(plumes)
            .Swaying(Bone.Chest, Bone.Tail, V(0, 0.8f, -0.3f), 1),
        WingShapes.Feathered(plumes).Scale(0.85f).Turn(0, 76, -22).At(0.31f, 0.84f, 0.06f).OnBoth(Bone.WingRight),
        Tailor.Legs(new Attire(feathers, Skin, shoe)),
        Tailor.Feet(shoe));
}
