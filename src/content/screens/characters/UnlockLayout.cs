/*
 * Builds the page that celebrates a purchased character and connects it to its panel. Effects take
 * their place in the page while their players and start times gather in a list, which the panel
 * receives last. The other entrances are timed from the moment the flash begins to clear.
 */
using Quorvantelis.Content.Effects;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The celebration of a new character, who appears out of the white flash under confetti and fireworks.</summary>
internal static class UnlockLayout
{
    /// <summary>When the flash begins to clear.</summary>
    private const float Reveal = 0.36f;

    public static SceneObject Build(Panels panels)
    {
        var unlock = panels.Get<PanelCharacterPurchased>();
        unlock.m_panel_character_select = panels.Get<PanelCharacterSelect>();

        var cues = new List<CharacterUnlockEffect>();
        // Returns the piece for the page and also records its player in the list.
        SceneObject Cue(UiFx effect, float time, float x, float y)
        {
            var piece = effect.Piece(out var player).At(x, y);
            cues.Add(new CharacterUnlockEffect(time, player));
            return piece;
        }

        // Fireworks alternate sides, closing in and sinking: the first starts at 0.7 from (-660,
        // 240), the second at 1.0 from (610, 150).
        var page = Page(unlock,
            Spotlight(Hue.Blue),
            Sunburst(1400).At(0, 20).Enters(Entrance.Pop, Reveal),
            Group(UiFx.Fireworks.Select((firework, i) => Cue(firework, 0.7f + 0.3f * i, (i % 2 * 2 - 1) * (660 - 50 * i), 240 - 90 * i))),
            Group(AvatarLayout.Build(out unlock.m_panel_avatar, 240, AvatarLayout.Stand(460))).At(0, -290).Enters(Entrance.Pop, Reveal),
            Cue(UiFx.Unlock, Reveal, 0, 20),
            Cue(UiFx.Confetti, Reveal, 0, 0),
            Ribbon(Text.NewCharacter, 960).At(Align.Top, 0, -96).Enters(Entrance.Stamp, Reveal + 0.2f),
            MainButton(Icon.Check, Text.Ok, unlock.Close, Key.Return, width: 420)
                .At(Align.BottomRight, -254, 120).Enters(Entrance.FromBelow, Reveal + 0.4f),
            OnKey(Key.Escape, unlock.Close));
        // Copied only now because building the page fills the list; a later cue would not reach
        // the panel.
        unlock.m_open_effects = [.. cues];
        return page.Having(Sound.Track.Celebration.Selector());
    }
}
