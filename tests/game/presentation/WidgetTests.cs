/*
 * Tests the interface widgets one at a time on an otherwise empty canvas. The constructor starts a
 * game, hides its screens and spawns a stage; Widget then puts a component on that stage with an
 * area that takes the pointer, and the tests click, press, drag or let time run. Call and KeysOf
 * make callbacks that add a name to _calls, so most results are an ordered list of what fired.
 * Tests of time set Clock.TimeScale to 0 where a widget must run on real time.
 */
namespace Quorvantelis.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// The middle of the 1280 by 720 window, where Widget places its area. Tests that resize the
    /// window must work out the point anew.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    private readonly TestGame _game = TestGame.Start();
    private readonly List<string> _calls = [];
    private readonly SceneObject _stage;

    public WidgetTests()
    {
        // The widgets under test get the canvas to themselves.
        var canvas = _game.Find<PanelUILock>().Owner.Parent!;
        // The lock panel is switched off here too; tests that need it turn it on again.
        foreach (var screen in canvas.Children.ToList())
            screen.SetActive(false);
        // Spawned after the loop, so it stays active.
        _stage = SceneObject.Spawn("Stage", canvas);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheLockSilencesClicksAndKeysButNotTapsOnAList()
    {
        // The two callbacks differ under the lock: m_click is silenced together with its sound,
        // while m_click_action still arrives, so that a list stays usable.
        Widget(new UITriggerDrag { m_click = Call("click"), m_click_sound = EUISound.Click, m_click_action = _ => _calls.Add("tap") })
            .Owner.Add(KeysOf((Key.Space, "space")));
        var overlay = _game.Find<PanelUILock>().Owner;

        overlay.SetActive(true);
        int soundsBefore = _game.Sounds.Count;
        _game.Click(Centre);
        _game.Press(Key.Space);
        Assert.Equal(["tap"], _calls);
        Assert.Equal(soundsBefore, _game.Sounds.Count);

        overlay.SetActive(false);
        _game.Click(Centre);
        _game.Press(Key.Space);
        Assert.Equal(["tap", "click", "tap", "space"], _calls);
        Assert.Equal(soundsBefore + 1, _game.Sounds.Count);
    }

    [Fact]
    public void OnlyTheTopMostScreenAnswersKeys()
    {
        Widget(KeysOf((Key.Escape, "below")));
        var above = Widget(KeysOf((Key.Escape, "above")));
        // The top-most screen is the last one with an input widget; a later sibling without one
        // must not swallow the keys.
        SceneObject.Spawn("A later sibling without a widget", _stage);

        _game.Press(Key.Escape);
        above.Owner.SetActive(false);
        _game.Press(Key.Escape);

        Assert.Equal(["above", "below"], _calls);
    }

    [Fact]
    public void GamepadButtonsStandInForTheLastBindingOfTheirKey()
    {
        // Return is bound twice to show which binding wins: Pad0 and LineFeed both reach the
        // second. Pad1 stands for Escape and Pad2 for Space.
        Widget(KeysOf((Key.Return, "first"), (Key.Return, "second"), (Key.Escape, "escape"), (Key.Space, "space")));

        foreach (var key in new[] { Key.Pad0, Key.LineFeed, Key.Pad1, Key.Pad2 })
            _game.Press(key);

        Assert.Equal(["second", "second", "escape", "space"], _calls);
    }

    /// <summary>
    /// The limit between tap and drag is a physical length between 0.1 and 0.3 inches, so the
    /// travel in pixels is worked out from the display's Dpi.
    /// </summary>
    [Theory]
    [InlineData(1280, 0.1f, true)]
    [InlineData(1280, 0.3f, false)]
    [InlineData(2560, 0.3f, false)] // A window larger than at the start must not turn drags into taps.
    public void AShortTravelIsATapAndALongOneOnlyADrag(int windowWidth, float inches, bool taps)
    {
        Display.Current.Resize(windowWidth, windowWidth * 9 / 16);
        var list = Widget(new UITriggerDrag
        {
            m_click_action = _ => _calls.Add("tap"),
            m_drag_begin_action = _ => _calls.Add("begin"),
            m_drag_end_action = _ => _calls.Add("end"),
        });
        _game.Step();

        var from = Display.Current.Size / 2;
        _game.Drag(from, from + new Vector2(inches * Display.Current.Dpi, 0));

        // A drag begins and ends even when the travel is short; a tap is reported between the two.
        Assert.Equal(taps ? ["begin", "tap", "end"] : ["begin", "end"], _calls);
        Assert.Equal((1, false), (list.EventID, list.IsDragging));
    }

    [Fact]
    public void ARunControlMovesTheRunnerOnlyDuringARunAndWithoutTheLock()
    {
        Widget(new UITriggerUserInput { m_user_event_down = EUserEvent.Right });
        // No run has started, so there is no runner, and the click must pass without an error.
        _game.Click(Centre);

        // The mode and the actor have to be chosen before the run starts, and the runner is
        // fetched only after half a second of running.
        _game.Hub.GameProperty.GameMode = EGameMode.Stage;
        _game.Hub.GameData.SetCurrentActor();
        _game.Hub.IngameStart();
        _game.Run(0.5f);
        var runner = _game.Hub.Actor.Player!;
        // The lock is a static flag and holds for every trigger until it is cleared below.
        UITrigger.ms_event_lock = true;
        _game.Click(Centre);
        Assert.True(runner.IsIn(BehaviourHash.Idle));

        UITrigger.ms_event_lock = false;
        _game.Click(Centre);
        Assert.False(runner.IsIn(BehaviourHash.Idle));
    }

    [Fact]
    public void TimedEventsFireOnceForEachShowingEvenWhilePaused()
    {
        Clock.TimeScale = 0;
        var widget = Widget(
            new UITrigger { m_enable_events = [new() { m_event = Call("at once") }, new() { m_delay = 1.5f, m_event = Call("late") }] });
        // Stops just short of the 1.5 second delay, so only the event without a delay has fired.
        _game.Run(1.4f);
        Assert.Equal(["at once"], _calls);

        _game.Run(2);
        // Showing the widget again starts its events afresh, and the one without a delay fires
        // inside SetActive, with no frame in between.
        widget.Owner.SetActive(false);
        widget.Owner.SetActive(true);
        Assert.Equal(["at once", "late", "at once"], _calls);
    }

    [Fact]
    public void AnImageButtonEasesSmallerWhilePressedAndSnapsBack()
    {
        var button = Widget(new UITriggerImage { m_change_scale = true });
        _game.Step();

        button.OnPointerDown(null);
        _game.Run(0.1f);
        // After 0.1 seconds the button has covered 0.875 of its way from 1 down to 0.9, which
        // gives 0.9125; the ease starts fast and slows down. By 0.3 seconds it rests at 0.9.
        Assert.Equal(1 - 0.1f * 0.875f, button.Owner.LocalScale.X, 0.001f);
        _game.Run(0.2f);
        Assert.Equal(new Vector3(0.9f, 0.9f, 1), button.Owner.LocalScale);

        button.OnPointerUp(null);
        // No frame is run after the release, so the size must be restored at once.
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
    }

    /// <summary>
    /// The offset is 10 times the clip time, doubled by m_anim_scale, on top of the rest position
    /// of 100. After 2.5 seconds a loop of length 1 stands at 0.5 and gives 110, while a single
    /// play is held at 1 and gives 120. Only the single play reports an ending.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Loop, 1, 110, 0)]
    [InlineData(ClipWrap.Once, 1, 120, 1)]
    [InlineData(ClipWrap.Loop, 0, 100, 0)] // A loop of no length must not hang.
    public void AnAnimationMovesItsElementFromItsRestPoseInRealTime(ClipWrap wrap, float length, float expectedX, int endings)
    {
        Clock.TimeScale = 0;
        var slide = new Clip("slide", length, [new ClipTrack("") { Position = time => new Vector3(10 * time, 0, 0) }]);
        var element = SceneObject.Spawn("Element", _stage);
        element.LocalPosition = new Vector3(100, 0, 0);
        var animation = element.Add(new UIAnimation { m_anim_pos = true, m_anim_scale = 2, m_anims = [new(slide, wrap)] });
        animation.SetAnimDoneEvent(_calls.Add);

        animation.Play("slide");
        _game.Run(2.5f);
        Assert.Equal(expectedX, element.LocalPosition.X, 0.01f);
        Assert.Equal(endings, _calls.Count);

        animation.Stop(reset_tm: true);
        Assert.Equal(100, element.LocalPosition.X);
    }

    [Fact]
    public void AnImageThatStopsBlinkingTurnsTransparent()
    {
        var blink = Widget(new UIBlink { Blink = true });
        var image = blink.Owner.Get<Image>()!;
        // Waits for a half-faded image, so that the zero below can only come from the blinking
        // being stopped.
        _game.Until(() => image.Alpha is > 0.45f and <= 0.5f, timeout: 1);

        blink.Blink = false;
        _game.Step();

        Assert.Equal(0, image.Alpha);
    }

    /// <summary>
    /// Both axes keep one ratio: 2400 / 1200 and 1080 / 540 are 2, while 1536 / 960 and 2048 / 1280
    /// are 1.6. The point is converted in place through the ref parameter.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1200, 540)]
    [InlineData(1536, 2048, 960, 1280)]
    public void TheScreensCornerConvertsToCanvasUnits(int width, int height, float x, float y)
    {
        Display.Current.Resize(width, height);
        var corner = new Vector2(width, height);

        UICamera.ToGUIPosition(ref corner);

        Assert.Equal(new Vector2(x, y), Vector2.Round(corner));
    }

    /// <summary>
    /// At 2000 by 1000 the view reaches 2 units to each side and 1 up and down. Left gives -2 + 0.5
    /// = -1.5 and Top gives 1 - 0.25 = 0.75; the offset is added with its sign at every edge.
    /// </summary>
    [Theory]
    [InlineData(EAnchorHorz.Left, EAnchorVert.Top, -1.5f, 0.75f)]
    [InlineData(EAnchorHorz.Right, EAnchorVert.Bottom, 2.5f, -1.25f)]
    [InlineData(EAnchorHorz.Center, EAnchorVert.Center, 0.5f, -0.25f)]
    [InlineData((EAnchorHorz)7, (EAnchorVert)7, 9f, 9f)] // Outside the three members, the coordinate stays.
    public void AnAnchoredElementKeepsToItsEdgeOfTheView(EAnchorHorz horz, EAnchorVert vert, float x, float y)
    {
        Display.Current.Resize(2000, 1000);
        var camera = SceneObject.Spawn("View", _stage).Add(new Camera());
        var element = SceneObject.Spawn("Element", _stage);
        element.LocalPosition = new Vector3(9, 9, 3);

        element.Add(new UIAnchor { m_camera = camera, m_anchor_x = horz, m_pos_x = 0.5f, m_anchor_y = vert, m_pos_y = -0.25f });

        Assert.Equal(new Vector3(x, y, 3), element.LocalPosition);
        Display.Current.Resize(1000, 1000);
        _game.Step();
        // The square window narrows the view to 1 unit each side, so Right becomes 1 + 0.5 and
        // Left -1 + 0.5, while a centred element does not move.
        Assert.Equal(horz == EAnchorHorz.Right ? 1.5f : horz == EAnchorHorz.Left ? -0.5f : x, element.LocalPosition.X);
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1440, 0.5f)] // The window has grown since the native size was taken.
    public void TheNativeResolutionHandlerDrawsAtTheNativeSizeAndAsksForFullScreen(int width, int height, float scale)
    {
        (Setting.m_native_screen_width, Setting.m_native_screen_height) = (1280, 720);
        Display.Current.Resize(width, height);
        // A value that neither case expects, so the handler has to write the scale itself: 1280 /
        // 1280 = 1 or 1280 / 2560 = 0.5.
        Display.Current.ResolutionScale = 0.25f;
        _game.Sounds.Clear();

        Widget(new UITest()).OnNativeResolution();

        Assert.Equal((scale, true), (Display.Current.ResolutionScale, Display.Current.FullScreenRequest));
        Assert.Equal(["ui_click"], _game.Sounds);
    }

    private Action Call(string name) => () => _calls.Add(name);

    /// <summary>
    /// The bindings keep the order given, which matters where a key is bound twice, and they carry
    /// no sound that could disturb a count of sounds.
    /// </summary>
    private UITriggerInput KeysOf(params (Key Key, string Call)[] bindings) =>
        new() { m_input_events = [.. bindings.Select(binding => new InputEvent(binding.Key, EUISound.None, Call(binding.Call)))] };

    private T Widget<T>(T widget) where T : Component
    {
        var holder = SceneObject.Spawn("Widget", _stage);
        // The area and the image that takes the pointer are in place before the widget is added,
        // as the widget goes live on the active stage at once.
        holder.Add(new Rect { Size = new Vector2(400) });
        holder.Add(new Image { TakesPointer = true });
        holder.Add(widget);
        return widget;
    }
}
