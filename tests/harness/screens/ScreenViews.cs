namespace Quorvantelis.Harness;

/// <summary>Every view of every screen.</summary>
public static class ScreenViews
{
    public static IEnumerable<ScreenView> All =>
    [
        // PENDING(screens): one class of views for each group of screens, each on a line of its own

        .. MenuViews.All,
        .. SharedViews.All,
        .. CarouselViews.All,
        .. ServiceViews.All,
        .. RunViews.All,
    ];
}
