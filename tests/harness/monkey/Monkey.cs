namespace Quorvantelis.Harness;

/// <summary>Plays the real game at random under a <see cref="Watchdog"/>. The same seed plays the same game.</summary>
/// <remarks>Every third seed is a first start; the others begin with much progress.</remarks>
public sealed class Monkey : IDisposable
{
    private const int ActsRemembered = 24;
    private const int FramesToFindTheTitle = 6000;

    private readonly int _seed;
    private readonly Random _random;
    private readonly MonkeyHands _hands;
    private readonly TestGame _firstLaunch;
    private readonly FramePlan _picture = new();
    private readonly Queue<string> _lastActs = new();
    private TestGame _game = null!;
    private ShownScreens _screens = null!;
    private Watchdog _watchdog = null!;
    private Autopilot _autopilot = null!;
    private (bool Locked, bool Dead) _was;
    private bool _justChanged;

    public Monkey(int seed)
    {
        (_seed, _random) = (seed, new Random(seed));
        _hands = new MonkeyHands(_random);
        _firstLaunch = TestGame.Boot(new() { Now = new DateTime(2026, 3, 10, 23, 55, 0, seed % 1000, DateTimeKind.Local) });
        if (seed % 3 != 0)
            MonkeySaves.Advance(_firstLaunch.Data, _random);
        if (seed % 6 == 1)
            MonkeySaves.PutCharactersOnSale(_firstLaunch.Data);
        _firstLaunch.Data.SaveToFile();
        Adopt(_firstLaunch);
    }

    /// <summary>How often each screen came up; also those of the play scene that never did.</summary>
    public Dictionary<string, int> Visits { get; init; } = [];

    public int Frames { get; private set; }

    private bool CanSteer => _screens.Top is PanelGamePlay && !_screens.Locked;

    /// <exception cref="BrokenGameException">With what broke and the last things that happened.</exception>
    public void Play(int frames)
    {
        try
        {
            while (Frames < frames)
                PlayASpell();
            FindTheTitle();
            _ = _game.SaveOnDisk;
            foreach (var screen in _screens.All.Where(screen => screen is not PanelUILock))
                Visits.TryAdd(screen.GetType().Name, 0);
        }
        catch (Exception fault)
        {
            string what = fault is BrokenGameException ? fault.Message : fault.ToString();
            throw new BrokenGameException($"Seed {_seed}, frame {Frames}, on {_screens}: {what}\n  {string.Join("\n  ", _lastActs)}", fault);
        }
    }

    public void Dispose()
    {
        _game.Dispose();
        _firstLaunch.Dispose();
    }

    private void PlayASpell()
    {
        switch (_random.Next(100))
        {
            case < 35 when CanSteer:
                Race(frames: _random.Next(3) == 0 ? 20_000 : _random.Next(1500));
                break;
            case < 60 when CanSteer:
                Race(frames: _random.Next(400));
                Note("the runner is hit");
                _game.Hub.Actor.Player?.OnUserEvent(EUserEvent.Damage);
                Fumble(frames: 90, actsPerFrame: 0.01, uneven: true);
                break;
            case < 10 when _screens is { Top: PanelOption, Locked: false } && !_game.Hub.GameProperty.IsPlaying:
                Note("another installation's progress is loaded");
                MonkeySaves.LoadForeign(_game.Data, _random);
                break;
            case < 30 when _screens.Top is PanelPause or PanelTitle or PanelGameMode or PanelStageSelect:
                Note(_hands.Press(Key.Return));
                Fumble(frames: 30, actsPerFrame: 0, uneven: true);
                break;
            case < 65:
                Fumble(frames: 120, actsPerFrame: 0.1, uneven: true);
                break;
            case < 78:
                Fumble(frames: 200, actsPerFrame: 0.08, uneven: false);
                break;
            case < 88:
                Fumble(frames: 60, actsPerFrame: 0.6, uneven: _random.Next(2) == 0);
                break;
            case < 97:
                Fumble(frames: 80, actsPerFrame: 0, uneven: true);
                break;
            case < 99:
                FindTheTitle();
                break;
            default:
                Relaunch(saving: _random.Next(2) == 0);
                break;
        }
    }

    private void Fumble(int frames, double actsPerFrame, bool uneven)
    {
        for (int i = 0; i < frames; i++)
        {
            // Races hide in the frames just after something has changed.
            if (_justChanged && _random.Next(12) == 0)
                Note(_hands.LookAway(_game));
            if (_justChanged && _random.Next(4) == 0)
            {
                foreach (var act in _hands.Burst(_game, _screens.Top))
                    Note(act);
            }
            while (_random.NextDouble() < (_justChanged ? Math.Max(actsPerFrame, 0.2) : actsPerFrame))
                Note(_hands.Act(_game, _screens.Top));
            Step(uneven ? MathF.Pow(1000, -_random.NextSingle()) : 1 / 60f);
        }
    }

    /// <summary>Lets the autopilot take a run further than chance would.</summary>
    private void Race(int frames)
    {
        Note("the autopilot takes over");
        for (int i = 0; i < frames && CanSteer && !_game.Runner.IsDead; i++)
        {
            _game.FrameTime = 1 / 30f;
            _autopilot.Steer();
            Step(_game.FrameTime);
            if (i > 2000 && _game.Hub.GameProperty.GameMode == EGameMode.ItemRush)
                break;
        }
    }

    /// <summary>Shows that there is a way out, with no more keys than a player would try.</summary>
    private void FindTheTitle()
    {
        for (int i = 0; _screens.Top is not PanelTitle || _screens.Locked; i++)
        {
            if (i > FramesToFindTheTitle)
                throw new BrokenGameException("no way to the title");
            if (i % 4 == 0 && !(_screens.Locked && _screens.Top is Screen))
                Note(_hands.Press(_screens.Top is PanelPause ? Key.H : _hands.Pick([Key.Escape, Key.Escape, Key.Escape, Key.Return])));
            // The consent's box takes one press at a time, and Space ticks it and clears it again, so it goes between the others.
            if (!_game.Data.m_accepted_gdpr && i % 4 == 2)
                Note(_hands.Press(Key.Space));
            Step(0.05f);
        }
    }

    private void Step(float seconds)
    {
        Frames++;
        _game.FrameTime = seconds;
        _game.Step();
        _game.Sounds.Clear();
        _justChanged = _screens.Update();
        if (_justChanged && _screens.Top?.GetType().Name is { } top)
            Visits[top] = Visits.GetValueOrDefault(top) + 1;

        var now = (_screens.Locked, _game.Hub.Actor.Player is { IsDead: true });
        (_justChanged, _was) = (_justChanged || now != _was, now);
        if (_justChanged)
            Note($"=> {_screens}{(_was.Dead ? ", runner dead" : "")}");

        _watchdog.Check();
        if (_game.Runtime.QuitRequested)
            Relaunch(saving: true);
        else if (_game.Hub.Scene.Actived is SceneIngameEx && _random.Next(2000) == 0)
            _picture.Build();
    }

    private void Relaunch(bool saving)
    {
        Note(saving ? "closed and started again" : "killed and started again");
        _game.Runtime.SetBackground(saving);
        Adopt(_game.Reboot());
    }

    private void Adopt(TestGame game)
    {
        (_game, _screens, _autopilot) = (game, new ShownScreens(), new Autopilot(game));
        _watchdog = new Watchdog(game, _screens);
    }

    private void Note(string act)
    {
        _lastActs.Enqueue($"{Frames}: {act}");
        if (_lastActs.Count > ActsRemembered)
            _lastActs.Dequeue();
    }
}
