/*
 * Paints the stall once as a single sprite and places it at an end of a carousel. The painter
 * works from back to front: back wall and posts, hanging postcards, counter, awning, then the
 * letter box, so a moved step changes what covers what. The cards come from Postcards, and Beyond
 * keeps the picture beside the row frame by frame.
 */
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The postcard stall that stands on the pier at either end of the row of stages.</summary>
internal static class Kiosk
{
    private static readonly Sprite Art = new("kiosk", 620, 540, canvas =>
    {
        var (wood, paint) = (new Color(0xCB8B55), Hue.Teal);
        canvas.Fill(Oval(310, 510, 285, 18), Hue.Ink.WithAlpha(0.22f), blur: 5);
        canvas.Fill(Block(62, 130, 356, 240), paint.Shade(0.42f), paint.Shade(0.2f));
        canvas.Fill(Block(48, 130, 20, 240) + Block(412, 130, 20, 240), wood);

        canvas.Stroke("M66 212Q240 244 414 212", Hue.Cream, 3);
        // The cards hang at x 130, 240 and 350, turned by 7, 0 and -7 degrees. The string sags to
        // y 228 in its middle, hence the lower middle card.
        for (int card = 0; card < 3; card++)
        {
            canvas.Moved(130 + card * 110, card == 1 ? 226 : 220, () =>
            {
                canvas.RotateDegrees(7 - card * 7);
                canvas.Fill(Block(-46, 0, 92, 92, 7), Color.White);
                canvas.Put(Postcards.Of(4 + card * 2, easy: true), 0, 81, 0.25f);
                canvas.Fill(Block(-5, -10, 10, 22, 3), Hue.Gold);
            });
        }

        canvas.Fill(Block(48, 360, 384, 150, 12), Hue.Cream, Hue.Sand);
        canvas.Fill(string.Concat(Enumerable.Range(0, 4).Select(i => Block(91 + i * 85, 360, 43, 150))), paint.Pale(0.3f), paint);
        canvas.Fill(Block(48, 370, 384, 16), Hue.Ink.WithAlpha(0.14f));
        canvas.Fill(Block(28, 346, 424, 28, 14), wood.Pale(0.3f), wood);

        for (int stripe = 0; stripe < 7; stripe++)
        {
            // Each stripe widens from 44 at the top to 64 at the foot, so the seven meet without
            // gaps: the last runs from 350 to 394 above and from 400 to 464 below.
            var (color, top, foot) = (stripe % 2 == 0 ? Hue.Pink : Color.White, 86 + stripe * 44, 16 + stripe * 64);
            canvas.Fill(Circle(foot + 32, 152, 32), color.Shade(0.05f));
            canvas.Fill(Polygon((top, 52), (top + 44, 52), (foot + 64, 152), (foot, 152)), color.Pale(0.25f), color);
        }
        canvas.Fill(Block(74, 38, 332, 22, 11), Hue.Gold.Pale(0.3f), Hue.Gold);

        // The letter box.
        canvas.Fill(Block(514, 420, 28, 92, 6), Hue.Blue.Shade(0.4f));
        canvas.Fill(Circle(528, 346, 54) + Block(474, 346, 108, 96, 0), Hue.Blue.Pale(0.15f), Hue.Blue.Shade(0.1f));
        canvas.Fill(Block(496, 332, 64, 13, 6), Hue.Ink);
        canvas.Fill(Block(498, 368, 60, 42, 6), Color.White);
        canvas.Stroke("M503 374L528 394L553 374", Hue.Pink, 5);
    });

    /// <summary>Stands beyond the first item (side -1) or the last (side 1) of a row, and scrolls with it.</summary>
    public static SceneObject Beyond(Carousel<PanelStage> row, int side)
    {
        var kiosk = Picture(Art, Art.Size.X);
        // Positions are read anew in each frame because the items move, and an empty row counts as
        // an item at 0.
        return kiosk.EachFrame(() => kiosk.At((row.Items.Count == 0 ? 0 : row.Items[side < 0 ? 0 : ^1].X) + side * 590, 60));
    }
}
