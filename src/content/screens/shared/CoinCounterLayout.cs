using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The player's coins in the top right corner of a page, on a pill that grows with the figure.</summary>
internal static class CoinCounterLayout
{
    private const float Height = 84;
    private const float FigureWidth = 420;

    // The counter puts its icon 155 before the figure's width, counted from the origin, so the figure ends this far left of that.
    private const float FigureEnd = -92;
    private const float PillEnd = FigureEnd + 34;

    public static SceneObject Build()
    {
        var counter = new PanelCoin();
        var pill = Pill(0, Height).At(PillEnd, 0);
        pill.Frame().Pivot = Align.Right;
        var figure = Heading("", FigureWidth, 58).Aligned(Align.Right).At(FigureEnd, 2).As(out counter.m_text_coin).PopsOnChange(0.25f);
        figure.Frame().Pivot = Align.Right;

        return Group(pill, figure, Picture(Icon.Coin, 112).As(out counter.m_image_tm))
            .Named(nameof(PanelCoin)).At(Align.TopRight, -PillEnd - 44, -Inset + 24).Having(counter)
            .EachFrame(() => pill.Sized(PillEnd - counter.m_image_tm.LocalPosition.X, Height));
    }
}
