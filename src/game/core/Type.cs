namespace Quorvantelis.Game;

/// <summary>The game's enumerations. Their names and values are stored in save and data files, so neither may change.</summary>
public static class Type
{
    public const int EActorCount = 23;
    public const int EActorPartCount = 3;
    public const int EMissionCount = 14;
    public const int EMissionGroupCount = 3;

    /// <summary>The real characters, in the order of their values.</summary>
    public static readonly IReadOnlyList<EActor> AllActors = [.. Enumerable.Range(0, EActorCount).Select(index => (EActor)index)];

    /// <summary>The characters; the value indexes every per-character table.</summary>
    public enum EActor
    {
        Unknown = -2, Random = -1,
        Boy, Girl_1, Ski, Wheelchair, Dragon, Ninja,
        Superranger_Black, Superranger_Yellow, Superranger_Red, Superranger_Pink, Superranger_Blue,
        Zombie, Sailorgirl, Witch, Madmuscleman, Ostrich,
        Box, Box_1, Box_2, Box_3, Box_4, Car, Kunoichi,
    }

    /// <summary>What can happen to a character, as its behaviours hear of it.</summary>
    public enum EUserEvent
    {
        None, Idle, Left, Right, Jump, Sliding, Animation_Done, Air, Air_Fall, Ground,
        Grind, Grind_Done, Turn, Turn_Left, Turn_Right, Wall_Jump, Hanger, RoofHanger, Damage, Damage_Wall,
        Damage_Sliding, Auto_Jump, Auto_DoubleJump, Damage_Fall, Jumping, Dash, Damage_Slip, Landing, Rappel,
    }

    public enum EPriority { Unknown = -1, Low, Normal, High, Critical }

    public enum EActorPart { Body, Head, Etc }

    public enum EActorCondition { Modified_Air_Speed, Auto_Jumping }

    public enum EAbility { None, Revival, Score, Gold }

    public enum EDirection { Left, Right, Up, Down, Front, Back }

    public enum EPlayMode { Once, Repeat, Loop }

    public enum EGameMode { Challange, ItemRush, Stage }

    public enum EItem { Unknown = -1, Coin, Point }

    public enum EMission
    {
        Unknown = -1,
        Hanger, Rappel, Grind, WallJump, Dash, AutoJump, ItemCherry, ItemDonut, ItemSoda, WallSmash,
        GameOver, Travel, RewardAd, Continue,
    }

    public enum EMissionGroup { Unknown = -1, Top, Center, Bottom }

    public enum EDailyReward { Kunoichi, Costume, Gashapon }

    public enum ESocialAutoLogin { Yes, No }

    public enum ERewardAds { MainAds = 1, VideoAds }

    /// <summary>Only <see cref="IngameEx"/> and <see cref="Exit"/> are ever entered; the values before them are reserved.</summary>
    public enum EScene { Unknown = -1, CI, Preload, MainMenu, MainMenuEx, Ingame, IngameEx, Exit }

    public enum EUISound
    {
        None, Click, Unable, Share, Tick, NewRecord, FreeGift, Gashapon, GameStart, On,
        Off, GameClear, CharacterPurchased, CharacterPopUp, ClothChange, UseCoin, ShowStar, Revival,
    }

    public enum EMessageBox { Ok, OkCancel, YesNo, YesNo_CustomParts, YesNo_ActorBuy }

    /// <summary>The camera's zoom steps.</summary>
    public enum EDistance { Unknown = -1, Nearest, Near, Normal, Long, Longest }

    /// <summary>The camera's height steps.</summary>
    public enum EVertical { Unknown = -1, Lowest, Low, Normal, High, Highest }

    /// <summary>The camera's steps along the course.</summary>
    public enum EHorizontal { Unknown = -1, FarLeft, Left, Normal, Right, FarRight }

    public enum EAnchorHorz { Center, Left, Right }

    public enum EAnchorVert { Center, Top, Bottom }

    /// <summary>Decides which of two events wins when both ask a behaviour to end.</summary>
    public static EPriority GetPriority(EUserEvent evt) => evt switch
    {
        EUserEvent.None or EUserEvent.Turn or EUserEvent.Turn_Left or EUserEvent.Turn_Right => EPriority.Unknown,
        EUserEvent.Jump or EUserEvent.Sliding or EUserEvent.Grind or EUserEvent.Grind_Done or EUserEvent.Wall_Jump or EUserEvent.Hanger
            or EUserEvent.RoofHanger or EUserEvent.Jumping or EUserEvent.Dash or EUserEvent.Rappel => EPriority.Normal,
        EUserEvent.Auto_Jump or EUserEvent.Auto_DoubleJump => EPriority.High,
        EUserEvent.Damage or EUserEvent.Damage_Wall or EUserEvent.Damage_Sliding or EUserEvent.Damage_Fall
            or EUserEvent.Damage_Slip => EPriority.Critical,
        _ => EPriority.Low,
    };

    /// <summary>True for the events that stand for a jump or a dash input.</summary>
    public static bool IsDeviceInput(EUserEvent evt) =>
        evt is EUserEvent.Jump or EUserEvent.Sliding or EUserEvent.Auto_Jump or EUserEvent.Auto_DoubleJump
            or EUserEvent.Jumping or EUserEvent.Dash;
}
