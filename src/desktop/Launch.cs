/*
 * Waits for four states of the starting game in turn and logs a line for each. Follow spawns an
 * object that outlasts scene loads to carry the routine, and the routine destroys it at the end.
 */
namespace Quorvantelis.Desktop;

/// <summary>Follows a launch to the first screen, and logs each milestone once the picture that shows it is up.</summary>
internal sealed class Launch : Component
{
    public const string FirstPicture = "The loading screen is up.";
    public const string Loading = "Loading has begun.";
    public const string Loaded = "Everything is loaded.";
    public const string FirstScreen = "The first screen is up.";

    public static void Follow()
    {
        var owner = SceneObject.Spawn(nameof(Launch));
        owner.SurvivesSceneLoads = true;
        owner.Add(new Launch());
    }

    protected override void OnCreate() => StartRoutine(Milestones());

    private static IEnumerator<Wait> Pass(string milestone, Func<bool> isReached)
    {
        // Waits before it tests, so even a state already reached is logged only after a frame has
        // ended.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!isReached());

        Log.Info(milestone);
    }

    private IEnumerator<Wait> Milestones()
    {
        var isUp = false;
        // Subscribed before the first wait: a scene that loads while an earlier milestone is
        // awaited sets the flag, and the last wait then finds it set.
        GameSystem.Get().OnIngameSceneLoaded += () => isUp = true;

        yield return Wait.For(Pass(FirstPicture, () => Scenes.ActiveName == SceneName.Loading));
        HeadStart.ForPlay();
        yield return Wait.For(Pass(Loading, () => Display.Current.IsLoading));
        yield return Wait.For(Pass(Loaded, () => !Display.Current.IsLoading));
        yield return Wait.For(Pass(FirstScreen, () => isUp));
        Owner.Destroy();
    }
}
