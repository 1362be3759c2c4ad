/*
 * Joins the five lists of views into one, group after group in the order given.
 */
namespace Quorvantelis.Harness;

/// <summary>Every view of every screen.</summary>
public static class ScreenViews
{
    public static IEnumerable<ScreenView> All =>
    [
        .. MenuViews.All,
        .. SharedViews.All,
        .. CarouselViews.All,
        .. ServiceViews.All,
        .. RunViews.All,
    ];
}
