using Quorvantelis.Content.Services;

namespace Quorvantelis.Desktop;

/// <summary>Sharing on a desktop: the text or the picture goes to the clipboard, or the picture's folder is opened.</summary>
public sealed class ShareSheet(IDesktop desktop) : IShareSheet
{
    public void Share(string chooser_title, string text, string? image_path)
    {
        var picture = image_path is null ? null : Picture(Path.GetFullPath(image_path));
        ShareScreen.Open(chooser_title, text, () => desktop.CopyText(text), picture);
    }

    private SharedPicture? Picture(string path)
    {
        try
        {
            var png = File.ReadAllBytes(path);
            return new SharedPicture(png, Copy: () => desktop.CopyPicture(png), OpenFolder: () => desktop.Open(Path.GetDirectoryName(path)!));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"The text is shared without its picture: {exception.Message}");
            return null;
        }
    }
}
