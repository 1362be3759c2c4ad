namespace Quorvantelis.Harness;

/// <summary>A windowless engine driven by hand: its clock, calendar, keys and pointer move only when told to.</summary>
public class EngineHarness : IDisposable
{
    private readonly bool _ownsFolder;

    /// <param name="folder">The data folder; without one a temporary folder is made, and deleted at the end.</param>
    /// <param name="containsExceptions">True logs exceptions as the real game does, instead of failing the test.</param>
    public EngineHarness(string? folder = null, bool containsExceptions = false)
    {
        _ownsFolder = folder == null;
        Disk = new TestDisk(folder ?? Directory.CreateTempSubdirectory("quorvantelis-").FullName);
        Runtime = new Runtime(new Host
        {
            Files = Disk,
            Device = Device,
            Now = () => Now,
            Log = (level, message) => Logged.Add((level, message)),
            ContainsExceptions = containsExceptions,
        });
        Audio.Mixer.Started += clip => Sounds.Add(clip.Name);
    }

    public Runtime Runtime { get; }

    public TestDisk Disk { get; }

    public TestDevice Device { get; } = new();

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>The name of every clip that was started, in order, music included.</summary>
    public List<string> Sounds { get; } = new(capacity: 4096);

    /// <summary>The calendar, which also moves on with each frame.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Local);

    /// <summary>The real seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Runs in each frame's drawing step, for tools that take pictures.</summary>
    public Action? Draw { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Now = Now.AddSeconds(FrameTime);
            Runtime.Frame(FrameTime, Draw);
            if (ScreenCapture.IsRequested && Draw == null)
                ScreenCapture.Deliver(Texture.Paint(16, 9, _ => Color.White));
        }
    }

    public void Run(float realSeconds) => Step((int)MathF.Ceiling(realSeconds / FrameTime - 0.001f));

    /// <summary>Runs frames until the condition holds, and fails when it does not in time.</summary>
    public void Until(
        Func<bool> condition,
        float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double end = Clock.RealTime + timeout;
        while (!condition())
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"Still waiting after {timeout} s for: {what}");
            Step();
        }
    }

    /// <summary>Taps a key and runs the frame that sees it.</summary>
    public void Press(Key key)
    {
        Keys.Press(key);
        Step();
    }

    /// <summary>Reports one pointer input, in pixels from the bottom left, and runs the frame that sees it.</summary>
    public void Point(PointerAction action, Vector2 position)
    {
        Pointer.Report(new PointerInput(action, position));
        Step();
    }

    public void Click(Vector2 position)
    {
        Point(PointerAction.Down, position);
        Point(PointerAction.Up, position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Point(PointerAction.Down, from);
        for (int i = 1; i <= frames; i++)
            Point(PointerAction.Move, Vector2.Lerp(from, to, i / (float)frames));
        Point(PointerAction.Up, to);
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        if (_ownsFolder && Directory.Exists(Disk.Folder))
            Directory.Delete(Disk.Folder, recursive: true);
    }
}
