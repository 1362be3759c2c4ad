using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The tile of one cosmetic part, in the wardrobe's carousels and in the message box.</summary>
internal static class CustomPartLayout
{
    private const float Side = 270;

    /// <summary>The icon of wearing nothing: an empty coat hanger.</summary>
    public static readonly Sprite NoPartIcon = Sticker.Of(
        [
            Sticker.Line("M41 30C41 17 59 17 59 29C59 37 50 36 50 46", 4, Hue.Grey.Pale(0.5f)),
            Sticker.Line("M50 47L83 70H17Z", 7, new Color(0xE0A468)),
        ],
        PanelCustomPart.m_unequip_sprite_name);

    public static SceneObject Build(out PanelCustomPart part)
    {
        var item = part = new PanelCustomPart();
        var level = Heading("", 130, 38).As(out item.m_text_level);
        var levelTag = Tag(160, Hue.Pink).As(out Image tag);

        // The price hangs below the tile, and a card that holds the tile must leave room for it.
        return Space(Side, Side + 50).Named("Part").With(
            FocusRoot(Side,
                Halo(item),
                Tile(Side, Side, Hue.Cream, Glow(250, Hue.Sky), Picture(null, 240, 240).At(0, 2).As(out item.m_image_icon), Frost(item)),
                Group(levelTag, level).At(-62, Side / 2 - 14).Turned(6).EachFrame(() => tag.Show(item.m_text_level.IsShown)),
                Picture(Icon.Lock, 92).Turned(-8).At(Side / 2 - 24, Side / 2 - 22).As(out item.m_image_icon_lock),
                Button(220, 84, Hue.Green, item.Buy, [Price(out item.m_text_coin, 190, 42)]).Sounding(EUISound.None)
                    .With(LockMark(showsLock: false).Tinted(Color.White.WithAlpha(0.7f)).As(out item.m_image_buy_unable))
                    .At(0, 10 - Side / 2).As(out item.m_image_buy))
                .As(out item.m_focus_root))
            .Having(item);
    }

    /// <summary>Lights up as the tile grows into focus.</summary>
    private static SceneObject Halo(PanelCustomPart item) =>
        Picture(Skin.Halo, Side + 2 * Skin.Spread, Side + 2 * Skin.Spread).Tinted(Hue.Gold.WithAlpha(0)).As(out Image halo)
            .EachFrame(() => halo.Alpha = Math.Clamp(1 - (Side - item.m_focus_root.LocalScale.X) / 50, 0, 1));

    /// <summary>Lies over an icon that the rules have darkened, so that it looks out of reach and not burnt.</summary>
    private static SceneObject Frost(PanelCustomPart item) =>
        Picture(Skin.Rounded, Side - 12, Side - 24).As(out Image pane)
            .EachFrame(() => pane.Color = Color.White.WithAlpha(item.m_image_icon.Color.R < 1 ? 0.2f : 0));
}
