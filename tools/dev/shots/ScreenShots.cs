using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>Every screen of the game in every language: <c>screen-PanelPause-en.png</c>. Filter by "-en" for a quick look.</summary>
internal static class ScreenShots
{
    public static IEnumerable<Shot> All =>
        from view in ScreenViews.All
        from column in Enumerable.Range(0, Languages.All.Count)
        select new Shot($"screen-{view.Name}-{Content.Texts.TextTable.Tags[column]}", studio =>
        {
            using var game = view.Show(Languages.All[column]);
            return studio.Picture(game);
        });
}
