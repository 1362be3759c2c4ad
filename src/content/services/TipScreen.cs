using System.Globalization;
using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>Plays a <see cref="Tip"/> as the rewarded video, with a countdown and a close button. The game stands still meanwhile.</summary>
public sealed class TipScreen : ServiceScreen
{
    public const float Seconds = 5;

    private const float Width = 1320;
    private const float Height = 600;

    /// <summary>Time spent in the background is not time spent watching.</summary>
    private const float LongestFrame = 0.1f;

    private readonly float _timeScale = Clock.TimeScale;
    private readonly Action<bool> _ended;
    private readonly TipFilm _film;
    private Label _countdown = null!;
    private Image _progress = null!;
    private float _watched;

    private TipScreen(Tip tip, Action<bool> ended) => (_film, _ended) = (new TipFilm(tip, Width, Height), ended);

    /// <param name="number">Any number; the tips come round in turn.</param>
    /// <param name="ended">Gets true when the tip was watched to its end.</param>
    public static void Open(int number, Action<bool> ended)
    {
        var tip = Tip.All[number % Tip.All.Length];
        new TipScreen(tip, ended).Lay(tip);
    }

    protected override void OnFrame()
    {
        _watched += Math.Min(Clock.RealDelta, LongestFrame);
        ShowProgress();
        if (_watched >= Seconds)
        {
            Close(() => End(watched: true));
        }
    }

    private void Lay(Tip tip)
    {
        var card = Card(Text.Tip,
            _film.Picture,
            Body(tip.Words, Width, 52),
            Row(20, Heading("", 80, 60).As(out _countdown), Bar(out _progress, Width - 220), Picture(Icon.Gift, 84).Sways()));
        Show(Closable(card, () => End(watched: false)).At(0, -22).Scaled(0.94f));
        ShowProgress();
        Clock.TimeScale = 0;
    }

    private void ShowProgress()
    {
        _film.Show(_watched);
        _progress.Fill = _watched / Seconds;
        _countdown.Text = MathF.Ceiling(Seconds - _watched).ToString(CultureInfo.InvariantCulture);
    }

    private void End(bool watched)
    {
        Clock.TimeScale = _timeScale;
        _ended(watched);
    }
}
