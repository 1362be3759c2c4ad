using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Screens;

namespace Quorvantelis.Content.Effects;

/// <summary>An effect that is placed in a screen.</summary>
public sealed record UiFx(string Name, ParticleStyle[] Styles) : Effect(Name, Styles)
{
    private const float CanvasUnitsPerUnit = 100;

    public static readonly UiFx Star     = new("star",      ScreenEffects.Star);
    public static readonly UiFx Coins    = new("coins",     ScreenEffects.Coins);
    public static readonly UiFx LevelUp  = new("level_up",  ScreenEffects.LevelUp);
    public static readonly UiFx Unlock   = new("unlock",    ScreenEffects.Unlock);
    public static readonly UiFx Capsule  = new("capsule",   ScreenEffects.Capsule);
    public static readonly UiFx Gift     = new("gift",      ScreenEffects.Gift);

    /// <summary>Light drawn inwards for a second, before something opens.</summary>
    public static readonly UiFx Gather   = new("gather",    ScreenEffects.Gather);

    /// <summary>Two cannons in the bottom corners; it is placed at the middle of the screen.</summary>
    public static readonly UiFx Confetti = new("confetti",  ScreenEffects.Confetti);

    /// <summary>Glints around a prize, for as long as it is shown.</summary>
    public static readonly UiFx Twinkle  = new("twinkle",   ScreenEffects.Twinkle);

    /// <summary>One for each cue of a new record.</summary>
    public static readonly IReadOnlyList<UiFx> Fireworks =
    [
        new("firework_gold",  ScreenEffects.Firework(Palette.Lemon, Palette.Orange)),
        new("firework_pink",  ScreenEffects.Firework(Palette.Pink, Palette.Berry)),
        new("firework_blue",  ScreenEffects.Firework(Palette.Sky, Palette.Blue)),
        new("firework_green", ScreenEffects.Firework(Palette.Mint, Palette.Green)),
    ];

    public static IReadOnlyList<UiFx> All => [Star, Coins, LevelUp, Unlock, Capsule, Gift, Gather, Confetti, Twinkle, .. Fireworks];

    /// <summary>The effect as a piece of a screen's layout. All but a loop start hidden, and play each time they are shown.</summary>
    public SceneObject Piece(out VfxPlayer player, float scale = 1)
    {
        var effect = Build();
        effect.SetActive(float.IsInfinity(Length));
        effect.Layer = Layers.Named(Kit.InterfaceLayerName);
        effect.LocalScale = new Vector3(CanvasUnitsPerUnit * scale);

        // Effects are laid out side-on, so their forward axis is turned to the screen's right.
        effect.LocalAngles = new Vector3(0, 90, 0);
        player = effect.Get<VfxPlayer>()!;
        return Kit.Group(effect);
    }
}
