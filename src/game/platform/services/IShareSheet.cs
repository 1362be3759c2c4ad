namespace Quorvantelis.Game;

/// <summary>Offers a text, with or without a picture, for use outside the game. It reports nothing back.</summary>
public interface IShareSheet
{
    void Share(string chooser_title, string text, string? image_path);
}
