/*
 * Lists the interface sounds, in two groups. Those with a kind of their own are written straight
 * into All and played by that kind; those that animations and screens cue by name have a field to
 * refer to and the kind None. SoundTopic bakes everything in All, always as a one-off and not as a
 * loop, and hands the clips with their kinds to the interface sound player.
 */
using static Quorvantelis.Game.Type.EUISound;

namespace Quorvantelis.Content.Sound;

/// <summary>An interface sound, played by its kind or, as a cue, by the name that it converts to; <paramref name="Level"/> is in dB.</summary>
public sealed record UiSfx(EUISound Kind, string Name, int Level, Func<Signal> Recipe)
{
    /// <summary>
    /// The ten sounds with the kind None can't be told apart by kind, so they are asked for by the
    /// name they convert to.
    /// </summary>
    public static readonly UiSfx LevelUp1      = new(None, "ui_levelup_1",      -19, Jingles.LevelUpRise);
    public static readonly UiSfx LevelUp2      = new(None, "ui_levelup_2",      -18, Jingles.LevelUpChord);
    public static readonly UiSfx CapsuleCoin   = new(None, "ui_capsule_coin",   -24, RewardSounds.CapsuleCoin);
    public static readonly UiSfx CapsuleCrank  = new(None, "ui_capsule_crank",  -25, RewardSounds.CapsuleCrank);
    public static readonly UiSfx CapsuleRattle = new(None, "ui_capsule_rattle", -25, RewardSounds.CapsuleRattle);
    public static readonly UiSfx CapsuleDrop   = new(None, "ui_capsule_drop",   -22, RewardSounds.CapsuleDrop);
    public static readonly UiSfx CapsuleOpen   = new(None, "ui_capsule_open",   -20, RewardSounds.CapsuleOpen);
    public static readonly UiSfx GiftShake     = new(None, "ui_gift_shake",     -25, RewardSounds.GiftShake);
    public static readonly UiSfx GiftOpen      = new(None, "ui_gift_open",      -20, RewardSounds.GiftOpen);
    public static readonly UiSfx DrumRoll      = new(None, "ui_drum_roll",      -25, RewardSounds.DrumRoll);

    /// <summary>
    /// Has to come after the fields above, since static initialisers run in textual order and the
    /// list would otherwise hold nulls. Unlike Sfx, nothing enters a sound here by itself: a new
    /// field must be added to the last row too, or it is neither baked nor registered.
    /// </summary>
    public static IReadOnlyList<UiSfx> All { get; } =
    [
        new(Click,              "ui_click",               -26, MenuSounds.Click),
        new(Unable,             "ui_unable",              -24, MenuSounds.Unable),
        new(Share,              "ui_share",               -25, MenuSounds.Shutter),
        new(Tick,               "ui_tick",                -27, MenuSounds.Tick),
        new(On,                 "ui_on",                  -25, MenuSounds.On),
        new(Off,                "ui_off",                 -26, MenuSounds.Off),
        new(CharacterPopUp,     "ui_character_pop_up",    -25, MenuSounds.PopUp),
        new(ClothChange,        "ui_cloth_change",        -24, MenuSounds.ClothChange),
        new(UseCoin,            "ui_use_coin",            -26, MenuSounds.Till),
        new(ShowStar,           "ui_show_star",           -21, RewardSounds.Star),
        new(FreeGift,           "ui_free_gift",           -21, RewardSounds.CoinShower),
        new(GameStart,          "ui_game_start",          -21, Jingles.Start),
        new(GameClear,          "ui_game_clear",          -20, Jingles.Clear),
        new(NewRecord,          "ui_new_record",          -18, Jingles.NewRecord),
        new(Gashapon,           "ui_gashapon",            -19, Jingles.Prize),
        new(CharacterPurchased, "ui_character_purchased", -18, Jingles.NewCharacter),
        new(Revival,            "ui_revival",             -20, Jingles.Revival),
        LevelUp1, LevelUp2, CapsuleCoin, CapsuleCrank, CapsuleRattle, CapsuleDrop, CapsuleOpen, GiftShake, GiftOpen, DrumRoll,
    ];

    /// <summary>
    /// Used for baking, for registering and for loading into the player's template, so a change
    /// here reaches all three together.
    /// </summary>
    public string Path => "Sound/UI/" + Name;

    public static implicit operator string(UiSfx sound) => sound.Name;
}
