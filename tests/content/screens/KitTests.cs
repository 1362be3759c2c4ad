/*
 * Tests the screen-building helpers: how buttons that share a key react to being hidden or locked,
 * and whether icons draw within their bounds. The first test builds a page inside a running game,
 * the second paints each icon on a bitmap of its own.
 */
using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Tests;

public sealed class KitTests
{
    [Fact]
    public void AKeyClicksWhicheverOfItsButtonsIsShownUnlessThatIsLocked()
    {
        using var game = TestGame.Start();
        List<string> clicks = [];
        var page = Page(new PanelCredits(), Row(
            Button(Icon.Next, () => clicks.Add("next"), Key.Return)
                .With(LockMark().Hidden().As(out SceneObject padlock)).As(out SceneObject next),
            Button(Icon.Restart, () => clicks.Add("restart"), Key.Return).Hidden().As(out SceneObject restart)));
        page.SetParent(game.Find<PanelUILock>().Owner.Parent);
        page.SetActive(true);

        // Pad0 has to work like Return and gives "next". The padlock then blocks both key and
        // click, and with next and restart both hidden Return does nothing. Once restart is shown,
        // Pad0 gives "restart".
        game.Press(Key.Pad0);
        padlock.SetActive(true);
        game.Press(Key.Return);
        game.Click(next);
        next.SetActive(false);
        game.Press(Key.Return);
        restart.SetActive(true);
        game.Press(Key.Pad0);

        Assert.Equal(["next", "restart"], clicks);
        // The hidden button must take up no room, which leaves the other at the centre of the row.
        Assert.Equal(0, restart.LocalPosition.X);
    }

    [Fact]
    public void EveryIconPaintsSomethingAndStaysInsideItsSprite()
    {
        foreach (var icon in typeof(Icon).GetFields().Select(field => (Sprite)field.GetValue(null)!))
        {
            const int margin = 10;
            using var picture = new SkiaSharp.SKBitmap((int)icon.Size.X + 2 * margin, (int)icon.Size.Y + 2 * margin);
            using var canvas = new SkiaSharp.SKCanvas(picture);
            canvas.Clear();
            canvas.Translate(margin, margin);
            icon.Paint(canvas);
            Assert.True(picture.Pixels.Any(pixel => pixel.Alpha > 0), $"{icon.Name} is empty.");

            // Clear obeys the clip, so it wipes only the sprite's own area and leaves whatever was
            // painted into the margin. Pixels below half opacity are let through, as soft edges
            // may spill over.
            canvas.ClipRect(new SkiaSharp.SKRect(0, 0, icon.Size.X, icon.Size.Y));
            canvas.Clear();
            Assert.True(picture.Pixels.All(pixel => pixel.Alpha < 128), $"{icon.Name} is cut off.");
        }
    }
}
