using SkiaSharp;
using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>A picture to be shared, and what the desktop can do with it. Each action tells whether it worked.</summary>
public sealed record SharedPicture(byte[] Png, Func<bool> Copy, Func<bool> OpenFolder);

/// <summary>The share sheet: it shows the picture and the text, and offers to copy either or to open the picture's folder.</summary>
public sealed class ShareScreen : ServiceScreen
{
    private const float Width = 880;
    private const float PictureHeight = 495;
    private const float ButtonWidth = 520;
    private const float OutcomeSeconds = 3;

    private Label _outcome = null!;
    private SKImage? _image;

    public static void Open(string title, string text, Func<bool> copyText, SharedPicture? picture) =>
        new ShareScreen().Lay(title, text, copyText, picture);

    // The atlas holds on to the sprite long after the screen has gone, and with it a whole decoded screenshot.
    protected override void OnDestroy() => _image?.Dispose();

    private void Lay(string title, string text, Func<bool> copyText, SharedPicture? picture)
    {
        var words = Well(picture is null ? 1180 : Width, 150, Body(text, Width - 60, 38, lines: 2));
        var outcome = Space(ButtonWidth, 56).With(
            Body("", ButtonWidth, 40).As(out _outcome).Hidden()
                .Having(new Deactivator { m_unscaled_time = true, m_life_time = OutcomeSeconds }));
        var copy = Offer(Icon.Document, Text.CopyText, copyText, Text.Copied, picture is null ? Key.Return : Key.Space);
        var content = picture is null
            ? Column(words, copy, outcome)
            : Row(48,
                Column(Print(picture.Png), words),
                Column(40,
                    Offer(Icon.Camera, Text.CopyPicture, picture.Copy, Text.Copied, Key.Return),
                    copy,
                    Offer(Icon.Computer, Text.OpenFolder, picture.OpenFolder, Text.FolderOpened, Key.F),
                    outcome));
        Show(Closable(Card(title, content)).At(0, -20));
    }

    private SceneObject Offer(Sprite icon, Text caption, Func<bool> act, Text success, Key key) => Button(
        icon, caption, () => Report(act() ? success : Text.ShareFailed),
        key, key == Key.Return ? Hue.Green : Hue.Blue, ButtonWidth, name: caption.ToString());

    // Hidden first, so that each outcome gets its full time.
    private void Report(Text outcome)
    {
        _outcome.Text = L10N.Text((int)outcome);
        _outcome.Owner.SetActive(false);
        _outcome.Owner.SetActive(true);
    }

    /// <summary>The picture as a photograph with a white border, in its own proportions.</summary>
    private SceneObject Print(byte[] png)
    {
        const float border = 16;
        var place = Space(Width, PictureHeight + 2 * border);
        _image = SKImage.FromEncodedData(png);
        if (_image is not { } image)
        {
            return place.With(Picture(Icon.Camera, 170));
        }

        var scale = Math.Min((Width - 2 * border) / image.Width, PictureHeight / image.Height);
        var (width, height) = (image.Width * scale, image.Height * scale);
        var sprite = new Sprite("shared picture", width, height, canvas =>
            canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        return place.With(Space(width + 2 * border, height + 2 * border).Turned(1.5f).With(
            Picture(Skin.Shadow).Covering(Skin.Spread).At(0, -8).Tinted(Color.White.WithAlpha(0.3f)),
            Picture(Skin.Rounded).Covering(),
            Picture(sprite, width, height)));
    }
}
