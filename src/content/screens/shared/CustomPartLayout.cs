using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The tile of one cosmetic part, in the customise screen's carousels and in the message box.</summary>
internal static class CustomPartLayout
{
    // PENDING(screens): the whole tile, with the level, the price and the focus root
    public static SceneObject Build(out PanelCustomPart part)
    {
        part = new PanelCustomPart();
        return Well(280, 280,
            Picture(Icon.Hat, 220).As(out part.m_image_icon),
            Body("", 200).As(out part.m_text_level),
            Body("", 200).As(out part.m_text_coin),
            Picture(Icon.Lock, 80).As(out part.m_image_icon_lock),
            Picture(Icon.Coin, 60).At(0, -120).As(out part.m_image_buy),
            Picture(Icon.Nothing, 60).At(0, -120).As(out part.m_image_buy_unable)).Having(part);
    }
}
