namespace Quorvantelis.Harness;

/// <summary>Random things that a player and a desktop can do to a game between two frames. Each act says what it was.</summary>
internal sealed class MonkeyHands(Random random)
{
    private static readonly Key[] CommonKeys =
    [
        Key.Return, Key.Return, Key.Return, Key.Escape, Key.Escape, Key.Space, Key.Up, Key.Up, Key.Down, Key.Left, Key.Right,
        Key.LeftShift, Key.RightShift, Key.Pad0, Key.Pad1, Key.Pad2,
    ];

    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1280, 720), (1024, 768), (2560, 1080), (720, 1280), (320, 180), (1, 1)];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromMinutes(3), TimeSpan.FromHours(6), TimeSpan.FromDays(1), TimeSpan.FromDays(1), TimeSpan.FromDays(31),
        TimeSpan.FromDays(-2),
    ];

    private Vector2 _pointer;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public string Act(TestGame game, Component? screen) => random.Next(100) switch
    {
        < 25 => Press(Pick(CommonKeys)),
        < 45 => Press(KeyOf(screen)),
        < 78 => Click(ButtonOf(game, screen)),
        < 82 => Click(Anywhere()),
        < 85 => Point(PointerAction.Down, ButtonOf(game, screen), random.Next(3)),
        < 90 => Point(PointerAction.Move, _pointer + new Vector2(random.Next(-400, 400), random.Next(-20, 20)), random.Next(3)),
        < 93 => Point(PointerAction.Up, _pointer, random.Next(3)),
        < 96 => Fling(ButtonOf(game, screen)),
        < 97 => Resize(),
        < 98 => $"the date moves to {game.Now += Pick(Absences):s}",
        _ => LookAway(game),
    };

    /// <summary>Several taps and keys at once, as two fingers or a slow frame deliver them: for the frames just after a change.</summary>
    public IEnumerable<string> Burst(TestGame game, Component? screen)
    {
        if (random.Next(6) == 0)
            yield return Resize();
        for (int i = random.Next(2, 6); i > 0; i--)
        {
            yield return random.Next(4) switch
            {
                0 => Press(KeyOf(screen)),
                1 => Act(game, screen),
                _ => Tap(ButtonOf(game, screen), finger: random.Next(3)),
            };
        }
    }

    public string Press(Key key)
    {
        Keys.Press(key);
        return $"key {key}";
    }

    public string LookAway(TestGame game)
    {
        game.Runtime.SetBackground(true);
        game.Now += Pick(Absences);
        game.Runtime.SetBackground(false);
        return $"focus lost until {game.Now:s}";
    }

    private Key KeyOf(Component? screen) =>
        screen?.Owner.Get<UITriggerInput>()?.m_input_events is { Count: > 0 } bindings ? Pick(bindings).m_keycode : Pick(CommonKeys);

    private Vector2 Anywhere() => Display.Current.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private Vector2 ButtonOf(TestGame game, Component? screen) =>
        screen?.Owner.GetAllInChildren<UITrigger>() is { Count: > 0 } widgets ? game.ScreenPoint(Pick(widgets).Owner) : Anywhere();

    private string Point(PointerAction action, Vector2 at, int finger = 0)
    {
        // A real pointer reaches the window's very edges, where a button that slides in can stand beyond the page above it.
        Pointer.Report(new PointerInput(action, _pointer = Vector2.Clamp(at, Vector2.Zero, Display.Current.Size), finger));
        return $"{action} of pointer {finger} on {Under(at)}";
    }

    private string Click(Vector2 at) => Tap(at, finger: 0);

    private string Tap(Vector2 at, int finger)
    {
        Point(PointerAction.Down, at, finger);
        Point(PointerAction.Up, at, finger);
        return finger == 0 ? $"click on {Under(at)}" : $"tap of pointer {finger} on {Under(at)}";
    }

    private string Fling(Vector2 from)
    {
        Point(PointerAction.Down, from);
        Point(PointerAction.Up, from + new Vector2(random.Next(-900, 900), 0));
        return $"drag from {Under(from)}";
    }

    private string Resize()
    {
        var (width, height) = Pick(Sizes);
        Display.Current.Resize(width, height);
        return $"resized to {width}x{height}";
    }

    private static string Under(Vector2 at) => Canvas.GraphicAt(at)?.Owner.GetInParents<UITrigger>()?.Owner.Name ?? "nothing";
}
