/*
 * Names the numeric ids that code passes to L10N, so a value must change together with the text it
 * selects.
 */
namespace Quorvantelis.Game;

/// <summary>The ids of the texts that the screens' rules choose themselves.</summary>
public static class TextId
{
    public const int On = 3;
    public const int Off = 4;
    public const int Result = 13;
    /// <summary>
    /// Its template receives hours, minutes and seconds, in that order.
    /// </summary>
    public const int Countdown = 18;
    public const int AskQuit = 19;
    public const int StartAtLevel = 27;
    public const int ControlsNormal = 33;
    public const int ControlsSwapped = 34;
    public const int CharacterLevel = 36;
    public const int AskRate = 46;
    public const int StarsCollected = 48;
    public const int Distance = 62;
    public const int AskBuy = 76;
    /// <summary>
    /// Its template receives the stage number counted from 1.
    /// </summary>
    public const int Stage = 81;
    public const int ItemRushLevel = 86;
    public const int ChooseSlotToSave = 97;
    public const int ChooseSlotToLoad = 98;
    public const int Saved = 99;
    public const int Loaded = 100;
    public const int SavingFailed = 101;
    public const int LoadingFailed = 102;
    /// <summary>
    /// Announced when the star threshold of StageHardMode is reached; the next two belong to
    /// ItemRushMode and ChallangeMode.
    /// </summary>
    public const int NormalDifficultyUnlocked = 107;
    public const int ItemRushUnlocked = 108;
    public const int ChallengeUnlocked = 109;

    /// <summary>Followed by one text for each further member of <see cref="EAbility"/>.</summary>
    public const int RevivalAbility = 2001;
}
