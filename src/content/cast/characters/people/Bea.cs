/*
 * Describes a sailor character by overriding the shapes and settings of Character. Head(),
 * Topper() and Body() give the default look, and Items() offers hats, a swim ring and two outfits.
 * Each outfit starts again from Tailor.Dress, so nothing in Body(), such as the scarf, carries
 * over unless it is added there too.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A deckhand off the harbour ferry, smart as paint and ready to salute anything.</summary>
internal sealed class Bea() : Character(EActor.Sailorgirl, Build.Child, new Color(0xE8B088))
{
    private static readonly Color Hair = new(0x2C3554);

    /// <summary>
    /// The base constructor gets Sailorgirl as the identity, but clips are named as coming from
    /// Boy, the actor Milo is built with.
    /// </summary>
    public override EActor ClipsFrom => EActor.Boy;

    public override Gesture Gesture => Gestures.Salute;

    /// <summary>
    /// Five locks at 76, 128, 180, 232 and 284 degrees, evenly placed about 180. They leave a gap
    /// of 152 degrees around 0, where the hairline pairs have their smallest second figure.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Covered(Skin, Hair, 1.1f, (0, 62), (54, 66), (72, 120), (180, 128)), Skull.Nose(Skin, 0.9f),
        Many(5, i =>
            Lock(
                0.13f, Skull.Point(76 + 52 * i, 84, 0.88f), Skull.Point(76 + 52 * i, 116, 1.1f),
                Skull.Point(76 + 52 * i, 114, 1.5f))).Paint(Hair),
        new Features(Palette.Blue) { Eyes = Eyes.Bead, EyeSize = 1.1f, Lashes = true, Brows = Hair, Cheeks = new Color(0xF08F7A) }.OnSkull());

    /// <summary>
    /// The crown starts at 0.2 while the band ends at 0.21, and the overlap keeps a gap from
    /// showing between them. The bobble's underside, at 0.36, likewise sinks below the crown's peak
    /// of 0.39.
    /// </summary>
    protected internal override Shape Topper() => Hats.Worn(Group(
        Lathe(14, (0.36f, 0.1f), (0.35f, 0.21f)).Paint(Palette.Navy),
        Lathe(14, (0.35f, 0.2f), (0.46f, 0.27f), (0.43f, 0.35f), (0, 0.39f)),
        Sphere(0.09f, 7).At(0, 0.45f, 0).Paint(Palette.Berry))).Turn(0, 0, -10);

    protected internal override Shape Body() => Group(
        Tailor.Dress(new Attire(Palette.White, Palette.Navy, Shoes.Trainer(Palette.Berry)) { Stripes = Palette.Navy, Shins = Palette.Navy }),
        Tailor.Scarf(Palette.Berry, 0.28f));

    protected override Item[] Items() =>
    [
        new Hat(Novelties.PaperBoat),
        new Gear(() => Gadgets.SwimRing(Palette.Orange)),
        new Hat(() => Hats.RainHat(Palette.Teal)),
        new Outfit(() => Group(
            Tailor.Dress(new Attire(Palette.Teal, Palette.Navy, Shoes.Boot(Palette.Orange)).Long()),
            Tailor.Skirt(Palette.Teal, Palette.White), Tailor.Buttons(Palette.White))),
        new Hat(() => Hats.Pirate(Palette.Night)),
        new Outfit(() => Group(
            Tailor.Dress(new Attire(Palette.Berry, Palette.Cream, Shoes.Boot(Palette.Bark)).Long()),
            Tailor.Belt(Palette.Night, Palette.Gold), Tailor.Cape(Palette.Navy), Tailor.Buttons(Palette.Gold))),
    ];
}
