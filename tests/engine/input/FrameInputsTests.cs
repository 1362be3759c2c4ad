/*
 * Checks how inputs that pile up before a frame are dealt out over that frame and the next. Taps
 * and key presses are reported first, and a step then delivers them to buttons and listeners,
 * which write what they got into one shared list. Showing or hiding a listener holds back the
 * inputs still in the queue, so they meet the changed screen one frame later. The cover lies over
 * both buttons and starts hidden; one button shows it, the other changes nothing.
 */
namespace Quorvantelis.Engine.Tests;

/// <summary>Two fingers, a click and a key, or a slow frame's backlog: several inputs in one frame, each meeting what the last left.</summary>
public sealed class FrameInputsTests : EngineHarness
{
    /// <summary>
    /// Both places are in screen pixels, 200 to either side of the centre at (640, 360).
    /// </summary>
    private static readonly Vector2 Left = new(440, 360);
    private static readonly Vector2 Right = new(840, 360);

    private readonly List<string> _heard = [];
    private readonly SceneObject _canvas;
    private readonly SceneObject _cover;

    public FrameInputsTests()
    {
        var camera = SceneObject.Spawn("camera").Add(new Camera { Orthographic = true, NearClip = -10 });
        _canvas = SceneObject.Spawn("canvas").Add(new Canvas(camera)).Owner;
        // The cover does not exist yet when this action is made. The field is read at the click,
        // by which time the constructor has filled it.
        Button("opens", Left, () => _cover!.SetActive(true));
        Button("stays", Right, () => { });
        // At 1.5 units to the pixel, 1920 units span 1280 pixels, so the cover catches a tap on
        // either button.
        _cover = Square("cover", Vector2.Zero, 1920);
        _cover.Add(new Listener("cover", _heard, answers: Key.Escape));
        _cover.SetActive(false);
        SceneObject.Spawn("screen").Add(new Listener("screen", _heard, answers: Key.M));
    }

    /// <summary>
    /// In the second row the first tap shows the cover, so the tap on "stays" waits and lands on
    /// the cover. In the first row Escape leaves no entry, because the hidden cover is the one that
    /// answers it. The last two rows press M twice: one frame takes a key's first press, and the
    /// second waits along with whatever follows it.
    /// </summary>
    public static TheoryData<string, string, string> Backlogs => new()
    {
        // What one frame brings,                           what is heard in it,                  and in the next
        { "tap stays, M, tap stays, Escape",                "stays M stays",                      "" },
        { "tap opens, tap stays, M",                        "opens",                              "cover-tapped M" },
        { "M, tap opens, tap opens, Escape, M",             "M opens",                            "cover-tapped Escape M" },
        { "Escape, tap opens, M, M",                        "opens",                              "M" },
        { "tap stays, tap stays by a finger, M, M, tap stays", "stays stays M",                   "M stays" },
    };

    [Theory]
    [MemberData(nameof(Backlogs))]
    public void WhatComesAfterAnInputThatChangesTheScreenWaitsForTheNextFrame(string backlog, string first, string second)
    {
        foreach (var input in backlog.Split(", "))
            Bring(input);

        Step();
        Assert.Equal(first, string.Join(' ', _heard));
        _heard.Clear();
        Step();
        Assert.Equal(second, string.Join(' ', _heard));
    }

    [Fact]
    public void AHeldKeyIsNotDownInTheFrameItWaitsAndIsInTheNext()
    {
        var seen = new List<bool>();
        // The probe asks in each frame whether the key went down, so the list holds one answer per
        // frame: false while the press waits behind the tap, then true.
        Probe.Spawn("runner", []).On["frame"] = () => seen.Add(Keys.WentDown(Key.Up));

        Bring("tap opens");
        Keys.Press(Key.Up);
        Step(2);

        Assert.Equal([false, true], seen);
    }

    [Fact]
    public void TheFirstHandlerThatTakesAPressKeepsItFromTheOthers()
    {
        SceneObject.Spawn("second").Add(new Listener("second", _heard, answers: Key.M));

        Press(Key.M);

        // Both listeners answer M and would write the same word, so a single entry shows that one
        // press reached one of them.
        Assert.Equal(["M"], _heard);
    }

    private void Bring(string input)
    {
        // The longer tap must be told by its ending, since the next case matches exactly two
        // words. A single word is parsed as a key, and a name that is not in the enum throws.
        switch (input.Split(' '))
        {
            case ["tap", var name, ..] when input.EndsWith("by a finger", StringComparison.Ordinal):
                Tap(name == "opens" ? Left : Right, finger: 1);
                break;
            case ["tap", var name]:
                // Any name but "opens" taps the right button, so a misspelt row would still tap
                // something.
                Tap(name == "opens" ? Left : Right, finger: 0);
                break;
            case [var key]:
                Keys.Press(Enum.Parse<Key>(key));
                break;
        }
    }

    private static void Tap(Vector2 at, int finger)
    {
        // Down and up at the same place with the same finger make one click.
        Pointer.Report(new PointerInput(PointerAction.Down, at, finger));
        Pointer.Report(new PointerInput(PointerAction.Up, at, finger));
    }

    private void Button(string name, Vector2 at, Action clicked)
    {
        Square(name, at - new Vector2(640, 360), 200).Add(new Clickable(clicked: () =>
        {
            _heard.Add(name);
            clicked();
        }));
    }

    private SceneObject Square(string name, Vector2 pixelsFromCentre, float side)
    {
        var square = SceneObject.Spawn(name, _canvas);
        // Turns pixels from the centre into canvas units: 200 pixels become 300.
        square.LocalPosition = new Vector3(pixelsFromCentre * 1.5f, 0);
        square.Add(new Rect { Size = new Vector2(side) });
        square.Add(new Image { TakesPointer = true });
        return square;
    }

    /// <summary>Answers one key, and holds the rest of the frame's inputs whenever it is shown or hidden, as a screen's keys do.</summary>
    private sealed class Listener(string name, List<string> heard, Key answers) : Component, IKeyHandler, IPointerHandler
    {
        public bool OnKeyDown(Key key)
        {
            // False passes the key on to other handlers; true takes it.
            if (key != answers)
                return false;
            heard.Add(key.ToString());
            return true;
        }

        public void OnPointerClick(PointerEvent? pointer) => heard.Add($"{name}-tapped");

        public void OnPointerEnter(PointerEvent? pointer) { }

        public void OnPointerExit(PointerEvent? pointer) { }

        public void OnPointerDown(PointerEvent? pointer) { }

        public void OnPointerUp(PointerEvent? pointer) { }

        protected override void OnEnable()
        {
            // Joining and leaving must stay paired with showing and hiding, or a hidden screen
            // would go on answering its key.
            Runtime.Active<IKeyHandler>().Add(this);
            FrameInputs.HoldTheRest();
        }

        protected override void OnDisable()
        {
            Runtime.Active<IKeyHandler>().Remove(this);
            FrameInputs.HoldTheRest();
        }
    }
}
