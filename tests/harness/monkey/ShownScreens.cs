using Quorvantelis.Content.Services;

namespace Quorvantelis.Harness;

/// <summary>The screens that a game shows, from the bottom to the top, read cheaply enough to do it in every frame.</summary>
public sealed class ShownScreens
{
    private readonly List<Component> _shown = [];
    private Component[] _all = [];

    /// <summary>Every screen of the play scene, shown or not; none until it has loaded.</summary>
    public IReadOnlyList<Component> All => _all;

    /// <summary>The shown ones, those of the services included, without the lock.</summary>
    public IReadOnlyList<Component> Stack => _shown;

    public Component? Top => _shown.Count > 0 ? _shown[^1] : null;

    public bool Locked => Has<PanelUILock>(_all);

    public bool Has<T>() => Has<T>(_shown);

    /// <summary>Looks again, and answers whether anything has changed.</summary>
    public bool Update()
    {
        if (_all.Length == 0 && Scenes.Find<PanelGamePlay>(includeInactive: true) is { } play)
            _all = [.. play.Owner.Parent!.Children.Select(RulesOf).OfType<Component>()];

        var now = _all.Where(screen => screen.IsShown && screen is not PanelUILock);
        if (UITrigger.ms_screens_above_lock > 0)
            now = now.Concat(Scenes.Roots.SelectMany(root => root.GetAllInChildren<ServiceScreen>()));
        if (now.SequenceEqual(_shown))
            return false;
        _shown.Clear();
        _shown.AddRange(now);
        return true;
    }

    public override string ToString() => string.Join(" + ", _shown.Select(screen => screen.GetType().Name)) + (Locked ? " (locked)" : "");

    private static bool Has<T>(IEnumerable<Component> screens) => screens.Any(screen => screen is T && screen.IsShown);

    private static Component? RulesOf(SceneObject page) =>
        page.Get<Screen>() ?? page.Get<PanelCredits>() ?? page.Get<PanelShare>()
            ?? page.Get<PanelMessageBox>() ?? (Component?)page.Get<PanelUILock>();
}
