namespace Quorvantelis.Game;

/// <summary>The ids of the texts that the game hands to the platform's services.</summary>
public static class PlatformText
{
    public const int GameName = 22;
    public const int You = 45;
    public const int Reminder = 83;
    public const int ShareHeading = 889;
}
