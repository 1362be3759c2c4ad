/*
 * Plays pairs of presses on every menu screen twice, once with both presses in one frame and once
 * a frame apart, and requires the same screens to be shown afterwards. The outer Play runs all
 * pairs for one timing through a Player, which owns the game, finds its way to the screen, lists
 * what can be pressed there and delivers the presses. After every pair the Player goes back to the
 * title and walks the way again, so pairs do not build on each other. All frames pass through
 * Player.Step, where a watchdog checks the game.
 */
using Quorvantelis.Harness;

namespace Quorvantelis.Game.Tests;

/// <summary>Two presses that reach a menu in one frame, by two fingers or behind a slow frame, act as they would a frame apart.</summary>
public sealed class TwoPressesInOneFrameTests
{
    /// <summary>
    /// Seconds run after a pair, so that the screens have come to rest before they are compared.
    /// </summary>
    private const float Settle = 0.6f;

    // Each screen of the menus, and the way there from the title.
    private static readonly Dictionary<string, (System.Type Screen, Key[] Way)> Screens = new()
    {
        ["title"] = (typeof(PanelTitle), [Key.Space, Key.Escape]),
        ["missions"] = (typeof(PanelTitleMission), [Key.M]),
        ["characters"] = (typeof(PanelCharacterSelect), [Key.Space]),
        ["wardrobe"] = (typeof(PanelCharacterCustomize), [Key.Space, Key.LeftShift]),
        ["modes"] = (typeof(PanelGameMode), [Key.Return]),
        ["stages"] = (typeof(PanelStageSelect), [Key.Return, Key.Left]),
        ["power-ups"] = (typeof(PanelAbilityEquip), [Key.Return, Key.Up]),
        ["level jump"] = (typeof(PanelJumpLevel), [Key.Return, Key.Right]),
        ["options"] = (typeof(PanelOption), [Key.O]),
        ["quit"] = (typeof(PanelMessageBox), [Key.Escape]),
        ["pause"] = (typeof(PanelPause), [Key.Return, Key.Left, Key.Return, Key.Escape, Key.Escape]),
    };

    public static TheoryData<string> Names => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void PairsOfButtonsAndOfKeysLeaveTheScreensThatTheyLeaveAFrameApart(string name)
    {
        // One engine runs at a time, so the two ways are played one after the other, and the same presses keep them alike.
        var (screen, way) = Screens[name];
        var inOneFrame = Play(screen, way, apartByAFrame: false);
        var aFrameApart = Play(screen, way, apartByAFrame: true);

        // The outcomes are matched by index, which only makes sense if both runs found the same
        // presses on the screen.
        Assert.Equal(aFrameApart.Count, inOneFrame.Count);
        for (int i = 0; i < inOneFrame.Count; i++)
        {
            var (pair, shown) = inOneFrame[i];
            Assert.True(shown == aFrameApart[i].Shown, $"{pair} on the {name}: {shown} in one frame, {aFrameApart[i].Shown} a frame apart");
        }
    }

    private static List<(string Pair, string Shown)> Play(System.Type screen, Key[] way, bool apartByAFrame)
    {
        using var player = new Player(screen, way);
        var outcomes = new List<(string, string)>();
        // A screen may answer differently while it is still opening, so every pair is tried both
        // straight on arrival and after a second's rest.
        foreach (bool restedFirst in new[] { false, true })
        {
            // Arrive is evaluated once here, so the pairs come from the first listing, while the
            // positions of the buttons are renewed by each later arrival.
            foreach (var (first, second) in Pairs(player.Arrive(restedFirst)))
            {
                string pair = $"{first} then {second}{(restedFirst ? " a second after arriving" : " on arriving")}";
                try
                {
                    player.Press(first, second, apartByAFrame);
                }
                catch (BrokenGameException broken)
                {
                    // Adds the pair and the timing to the message, since the watchdog knows only
                    // the game and not which presses led there.
                    throw new BrokenGameException($"{pair}{(apartByAFrame ? " a frame apart" : " in one frame")}: {broken.Message}", broken);
                }
                outcomes.Add((pair, player.Shown));
                player.Arrive(restedFirst);
            }
        }
        return outcomes;
    }

    // Every ordered pair of buttons, the second by another finger every other time, and every ordered pair of keys.
    private static IEnumerable<(string, string)> Pairs(List<string> presses)
    {
        for (int i = 0; i < presses.Count; i++)
        {
            for (int j = 0; j < presses.Count; j++)
            {
                // Buttons pair only with buttons and keys with keys, and nothing pairs with
                // itself. The second finger is used when i + j is odd: presses 0 and 1 use two
                // fingers, 0 and 2 the same one.
                if (i != j && presses[i].StartsWith("key", StringComparison.Ordinal) == presses[j].StartsWith("key", StringComparison.Ordinal))
                    yield return (presses[i], (i + j) % 2 == 1 ? presses[j].Replace("tap", "finger", StringComparison.Ordinal) : presses[j]);
            }
        }
    }

    /// <summary>One game, watched after every frame.</summary>
    private sealed class Player : IDisposable
    {
        private readonly System.Type _screen;
        private readonly Key[] _way;
        private TestGame _game;
        private ShownScreens _screens;
        private Watchdog _watchdog;
        private Dictionary<string, Vector2> _buttons = [];

        public Player(System.Type screen, Key[] way)
        {
            (_screen, _way) = (screen, way);
            (_game, _screens, _watchdog) = Watch(TestGame.Start(save =>
            {
                save.m_stage_easy_mode_scores.AddRange(Enumerable.Repeat(new CryptInt(470), 30));
                save.m_last_level.Set(4);
                save.m_coin.Set(5000);
            }));
        }

        public string Shown => _screens.ToString();

        /// <summary>Goes back to the title and the way to the screen again, and lists what can be pressed there.</summary>
        public List<string> Arrive(bool restedFirst)
        {
            // An earlier pair may have quit the game, which then has to be started again before
            // any key can work.
            if (_game.Runtime.QuitRequested)
                Restart();
            // Tries until the title is the only screen and nothing is locked. Escape closes most
            // screens, every fifth try uses Return in case Escape does not help, and the pause
            // screen is left with H. The limit turns an endless loop into a clear failure.
            for (int i = 0; !(_screens.Top is PanelTitle && _screens.Stack.Count == 1 && !_screens.Locked); i++)
            {
                if (i > 200)
                    throw new InvalidOperationException($"No way back to the title from {Shown}.");
                Step(_screens.Top is PanelPause ? Key.H : i % 5 == 4 ? Key.Return : Key.Escape, seconds: 0.3f);
            }
            foreach (var key in _way)
                Step(key, seconds: key == _way[^1] ? 0 : 0.3f);
            if (!(_screens.Top?.GetType() == _screen && !_screens.Locked))
                throw new InvalidOperationException($"The way there leads to {Shown}.");
            if (restedFirst)
                Step(null, seconds: 1);

            _buttons = [];
            foreach (var widget in _screens.Top.Owner.GetAllInChildren<UITrigger>())
            {
                var at = widget.Owner.IsInPlay && widget is not UITriggerInput ? _game.ScreenPoint(widget.Owner) : default;
                // A widget counts as a button only if the topmost graphic at its point belongs to
                // it, which leaves out covered ones. Of several with the same name, the first is
                // kept.
                if (Canvas.GraphicAt(at)?.Owner.GetInParents<UITrigger>() == widget)
                    _buttons.TryAdd($"tap {widget.Owner.Name}", at);
            }
            var keys = _screens.Top.Owner.Get<UITriggerInput>()!.m_input_events.ConvertAll(binding => binding.m_keycode);
            // The gamepad buttons and LineFeed are left out because they only stand in for other
            // keys, and a key bound twice is listed once.
            return [.. _buttons.Keys, .. keys.Where(key => key is not (Key.Pad0 or Key.Pad1 or Key.Pad2 or Key.LineFeed)).Distinct().Select(key => $"key {key}")];
        }

        public void Press(string first, string second, bool apartByAFrame)
        {
            Bring(first);
            if (apartByAFrame)
                Step(null, seconds: 0);
            Bring(second);
            Step(null, seconds: 0);
            // Makes up for the frame not spent between the presses, so that both timings run two
            // frames before settling and end at the same moment.
            if (!apartByAFrame)
                Step(null, seconds: 0);
            Step(null, seconds: Settle);
        }

        public void Dispose() => _game.Dispose();

        /// <summary>
        /// Only queues the input; it takes effect in the next Step, which is what lets two presses
        /// share a frame.
        /// </summary>
        private void Bring(string press)
        {
            // Splits at the first space, so names that contain spaces stay whole.
            var (kind, what) = (press[..press.IndexOf(' ')], press[(press.IndexOf(' ') + 1)..]);
            if (kind == "key")
            {
                Keys.Press(Enum.Parse<Key>(what));
                return;
            }
            // Buttons are stored under "tap", also when another finger presses them. One that was
            // not found on the latest arrival is skipped.
            if (!_buttons.TryGetValue($"tap {what}", out var at))
                return;
            int finger = kind == "finger" ? 1 : 0;
            Pointer.Report(new PointerInput(PointerAction.Down, at, finger));
            Pointer.Report(new PointerInput(PointerAction.Up, at, finger));
        }

        private void Step(Key? key, float seconds)
        {
            if (key is { } pressed)
                Keys.Press(pressed);
            // Runs at least one frame, so 0 seconds means exactly one and 1 second means 60.
            for (int frame = 0; frame == 0 || frame < seconds * 60; frame++)
            {
                _game.Step();
                // The list of screens is brought up to date before the watchdog, which was given
                // that list, checks the frame.
                _screens.Update();
                _watchdog.Check();
            }
        }

        private static (TestGame, ShownScreens, Watchdog) Watch(TestGame game)
        {
            var screens = new ShownScreens();
            return (game, screens, new Watchdog(game, screens));
        }

        private void Restart()
        {
            // The next game is made from the old one, so the old one is disposed only afterwards.
            // The screens and the watchdog belong to one game and are created anew with it.
            var next = _game.Restart();
            _game.Dispose();
            (_game, _screens, _watchdog) = Watch(next);
        }
    }
}
