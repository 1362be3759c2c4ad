/*
 * Builds the touch areas of a run in two arrangements, default and swapped, plus a start area laid
 * over them. Every half registers its press trigger and its guide image in PanelGamePlay's lists,
 * and carries a second trigger that raises the move's user event. ControlKeys, attached to the
 * whole group, walks those lists to tap whatever is in play, so the lists and the objects have to
 * stay in step.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The on-screen run controls: each half of the screen is one move, with a button and its guide in the bottom corner.</summary>
internal static class ControlsLayout
{
    private const float ButtonSize = 168;
    private const float ButtonInset = 124;
    private const float RunningScale = 0.56f;

    /// <summary>
    /// The keys here are drawn on the guide. ControlKeys tests Pad0 and Pad2 by itself, so a change
    /// of pad button has to be made in both places.
    /// </summary>
    private static readonly Move Jump = new(EUserEvent.Jump, Icon.Jump, Hue.Green, Key.Up, Key.Pad0, Text.Jump, Text.JumpHint);
    private static readonly Move Dash = new(EUserEvent.Dash, Icon.Dash, Hue.Blue, Key.Down, Key.Pad2, Text.Dash, Text.DashHint);

    public static SceneObject Build(PanelGamePlay play) =>
        Group(
            Group(Half(play, Jump, onLeft: true), Half(play, Dash, onLeft: false)).Covering().As(out play.m_panel_input_default),
            Group(Half(play, Dash, onLeft: true), Half(play, Jump, onLeft: false)).Covering().As(out play.m_panel_input_swap),
            StartControl(play))
            .Named("Controls").Covering().Having(new ControlKeys(play)).As(out play.m_panel_input);

    /// <summary>
    /// Runs four times, so each move's trigger list ends up with two entries, one per arrangement.
    /// </summary>
    private static SceneObject Half(PanelGamePlay play, Move move, bool onLeft)
    {
        // The sign mirrors the horizontal offsets: the button stands at +124 from the left corner
        // or -124 from the right.
        var (corner, inwards) = onLeft ? (Align.BottomLeft, 1) : (Align.BottomRight, -1);
        var button = Tile(ButtonSize, ButtonSize, move.Color, Picture(move.Icon, 112));
        var press = new UITriggerImage
        {
            m_target = button.Get<Image>(),
            m_change_scale = true,
            m_scale_multiply = 0.84f,
            m_scale_anim_on_time = 0.04f,
            m_scale_anim_off_time = 0.2f,
        };
        (move == Jump ? play.m_jump_triggers : play.m_dash_triggers).Add(press);

        var guide = Guide(move, onLeft).At(corner, inwards * 440, ButtonInset - 8);
        var fading = guide.Get<Image>()!;
        play.m_image_guides.Add(fading);

        // The next roof often comes up in this corner, so the button draws back as its guide fades.
        var shrinking = Group(button.At(inwards * ButtonInset, ButtonInset - 8)).At(corner, 0, 0);
        // Squaring makes the button shrink fastest while the guide is still bright: alpha 1 gives
        // scale 1, 0.5 gives 0.67, and 0 gives 0.56. The scaled group sits on the corner itself,
        // so the button's inset shrinks along with its size.
        shrinking.EachFrame(() => shrinking.Scaled(float.Lerp(RunningScale, 1, fading.Alpha * fading.Alpha)));

        var half = Blocker().Named(move.Event.ToString()).At(new Vector2(onLeft ? 0.25f : 0.75f, 0.5f));
        // Half the width around a centre at 0.25 or 0.75, so the two areas meet in the middle
        // without overlapping.
        half.Frame().Stretch = new Vector2(0.5f, 1);
        // Both triggers must sit on the same object: ControlKeys finds the user input trigger
        // through the owner of the press trigger.
        return half.With(guide, shrinking).Having(press).Having(new UITriggerUserInput { m_user_event_down = move.Event });
    }

    /// <summary>The move's name, what it is good for, and its keys.</summary>
    private static SceneObject Guide(Move move, bool onLeft)
    {
        SceneObject[] space = move == Jump ? [KeyCap(Key.Space, Key.Up)] : [];
        // The side keys follow the half and not the move, so the swapped arrangement shows the
        // left keys on Dash.
        var sideKeys = Row(10, [.. space, onLeft ? KeyCap(Key.Left, Key.LeftShift) : KeyCap(Key.Right, Key.RightShift)]);
        var guide = Picture(null).Named("Guide").With(
            Picture(Skin.Card, 440, ButtonSize),
            KeyCap(move.Key, move.PadButton).Scaled(2.2f).At(-140, 0),
            sideKeys.Scaled(1.35f).At(80, 100),
            Body(move.Name, 270, 52).Aligned(Align.Left).At(60, 24),
            Body(move.Hint, 270, 30).Aligned(Align.Left).Sized(270, 70).At(60, -32).Tinted(Hue.Ink.Pale(0.2f)));
        return guide.FadesWith(guide.Get<Image>()!);
    }

    /// <summary>Covers both halves while the runner waits, so that a click anywhere starts the run.</summary>
    private static SceneObject StartControl(PanelGamePlay play)
    {
        var start = new UITriggerUserInput { m_user_event_down = EUserEvent.Right };
        // ControlKeys looks at index 0 of this list and, while that trigger is in play, taps it in
        // place of the moves.
        play.m_letsgo_triggers.Add(start);

        var prompt = Group(Pill(490, 104, Heading(Text.StartPrompt, 430, 56).At(0, 2).Tinted(Hue.Gold)).Tinted(Hue.Ink).Rimmed().Pulses(0.04f))
            .At(Align.Bottom, 0, ButtonInset - 8);
        return Blocker().Named("Start").With(prompt.Enters(Entrance.Pop, delay: 0.15f)).Having(start);
    }

    private sealed record Move(EUserEvent Event, Sprite Icon, Color Color, Key Key, Key PadButton, Text Name, Text Hint);
}
