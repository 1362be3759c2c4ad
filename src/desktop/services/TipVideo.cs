using Quorvantelis.Content.Services;

namespace Quorvantelis.Desktop;

/// <summary>The rewarded video of the desktop: a built-in clip that shows a playing tip, a different one each time.</summary>
public sealed class TipVideo : IRewardedVideo
{
    private bool _isInitialized;
    private int _nextTip = Calendar.Now.DayOfYear;

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public event Action? Opening;

    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Initialize(string app_id) => _isInitialized = app_id.Length > 0;

    /// <summary>A deployment turns videos off by leaving either id empty.</summary>
    public void Load(string unit_id) => LocalServices.Answer(OnLoadAnswered, _isInitialized && unit_id.Length > 0);

    public void Show()
    {
        if (IsLoaded)
        {
            IsLoaded = false;
            TipScreen.Open(_nextTip++, OnEnded);
            Opening?.Invoke();
        }
    }

    private void OnLoadAnswered(bool loaded)
    {
        IsLoaded = loaded;
        (loaded ? Loaded : FailedToLoad)?.Invoke();
    }

    private void OnEnded(bool watched)
    {
        if (watched)
        {
            Rewarded?.Invoke();
        }
        Closed?.Invoke();
    }
}
