/*
 * Sends real key, mouse and focus events to the game's window, and button presses through a
 * virtual SDL gamepad, then checks what reaches the game. The loop moves only when a test steps
 * it, so each test first sends its input and then calls Frames or Until to have it handled. The
 * rig's Witness notes key presses and moves to and from the background, and OnRumble notes what
 * the gamepad is told.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static SDL.SDL_GamepadButton;

namespace Quorvantelis.Desktop.Tests;

public sealed unsafe class InputTests : IDisposable
{
    /// <summary>
    /// Static because SDL calls OnRumble through a plain function pointer, which can only point to
    /// a static method.
    /// </summary>
    private static int _rumbleStrength;

    private readonly WindowRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [WindowFact]
    public void EveryOneOfTwentyInstantTapsAndClicksArrives()
    {
        var scene = new ProofScene();
        _rig.Frames(2);
        var button = scene.Canvas.WorldToScreen(scene.Button.Owner.Position);

        _rig.Window.Tap("space", times: 20);
        // Canvas points count y from the bottom and the window counts it from the top, hence the
        // subtraction.
        _rig.Window.Click((int)button.X, Display.Current.Height - (int)button.Y, times: 20);
        // Return goes last as an end mark, so the counts below are not taken while earlier input
        // is still on its way. The witness looks once a frame, so twenty taps handled in one frame
        // would not count as twenty.
        _rig.Window.Tap("Return");
        _rig.Until(() => _rig.Witness.Presses.Contains(Key.Return));

        Assert.Equal(20, _rig.Witness.Presses.Count(key => key == Key.Space));
        Assert.Equal(20, scene.Button.Clicks);
    }

    [WindowFact]
    public void WithoutTheFocusTheGameStandsStillAndClosingSendsItToTheBackgroundFirst()
    {
        _rig.Window.Unfocus();
        _rig.Until(() => _rig.Engine.Runtime.InBackground);
        var (frame, time) = (Clock.FrameCount, Clock.RealTime);
        // Real time has to pass here. The frames stepped afterwards must not raise FrameCount
        // while the game is in the background.
        Thread.Sleep(2000);
        _rig.Frames(3);
        Assert.Equal(frame, Clock.FrameCount);

        _rig.Window.Focus();
        _rig.Until(() => Clock.FrameCount > frame);
        // The sleep alone took two seconds, so a smaller difference proves that it was left out of
        // the game's real time.
        Assert.True(Clock.RealTime - time < 2, "The time away was counted as a frame.");

        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED };
        SDL_PushEvent(&close);
        // Run returns only if the close request ends the loop. The pauses are then true for losing
        // the focus, false for getting it back and true for closing.
        _rig.Loop.Run();
        Assert.Equal([true, false, true], _rig.Witness.Pauses);
    }

    [WindowFact]
    public void AwayTheWindowShowsWhatGoingAwayOpenedWhileNothingMoves()
    {
        var opened = SceneObject.Spawn("opened when away");
        opened.Add<ProofScene.YellowCover>();
        // Inactive at first, so yellow can reach the picture only if going to the background
        // switches the object on.
        opened.SetActive(false);
        SceneObject.Spawn("opener").Add(new OpensWhenAway(opened));
        _rig.Frames(2);

        _rig.Window.Unfocus();
        _rig.Until(() => _rig.Engine.Runtime.InBackground);
        // Read once the game is already in the background, so that taking the picture is what must
        // leave frame and time unchanged.
        var (frame, time) = (Clock.FrameCount, Clock.RealTime);
        var picture = _rig.Capture();

        Assert.Equal(SKColors.Yellow, picture.GetPixel(picture.Width / 2, picture.Height / 2));
        Assert.Equal((frame, time), (Clock.FrameCount, Clock.RealTime));
    }

    [WindowFact]
    public void AGamepadPluggedInLaterPressesKeysAndRumblesUntilItIsPulledOut()
    {
        var device = new DesktopDevice(_rig.Gamepads);
        // May already be true if a real gamepad is connected, so the end of the test compares with
        // this value and not with false.
        var couldVibrate = device.CanVibrate;
        var id = PlugInGamepad();
        _rig.Until(() => SDL_GetGamepadFromID(id) is not null);

        (SDL_GamepadButton Button, Key Key)[] buttons =
        [
            (SDL_GAMEPAD_BUTTON_SOUTH, Key.Pad0),
            (SDL_GAMEPAD_BUTTON_EAST, Key.Pad1),
            (SDL_GAMEPAD_BUTTON_WEST, Key.Pad2),
            (SDL_GAMEPAD_BUTTON_DPAD_LEFT, Key.Left),
            (SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, Key.RightShift),
        ];
        // Buttons are held and never let go, so each adds one press, and the list of presses must
        // match the table in order.
        foreach (var (button, _) in buttons)
        {
            SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)button, true);
            _rig.Frames(2);
        }

        Assert.Equal(buttons.Select(pair => pair.Key), _rig.Witness.Presses);
        Assert.True(Keys.LastWasOnGamepad);
        Assert.True(device.CanVibrate);
        device.Vibrate(50);
        Assert.NotEqual(0, _rumbleStrength);
        // The strength has to fall back to zero without another call from the test.
        _rig.Until(() => _rumbleStrength == 0);

        SDL_DetachVirtualJoystick(id);
        _rig.Frames(2);
        Assert.Equal(couldVibrate, device.CanVibrate);
        // With the gamepad gone this call only has to return without throwing.
        device.Vibrate(50);
    }

    private static SDL_JoystickID PlugInGamepad()
    {
        // SDL expects the struct's own size in version. The button count is the last button's
        // index plus one, so that every button up to the right of the D-pad exists.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            nbuttons = (ushort)SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            Rumble = &OnRumble,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint user, ushort low, ushort high)
    {
        // Adds both motors, so the sum is zero only when both are off. Two ushorts cannot overflow
        // the int.
        _rumbleStrength = low + high;
        return true;
    }

    /// <summary>Shows an object when the game goes to the background, as the run opens its pause.</summary>
    private sealed class OpensWhenAway(SceneObject opened) : Component
    {
        protected override void OnBackground(bool paused) => opened.SetActive(paused);
    }
}
