namespace Quorvantelis.Game;

/// <summary>
/// A screen's key bindings. They answer only while no other widget lies above the screen. Showing or hiding them, which is
/// showing or hiding their screen, makes the frame's later inputs wait for the next frame, where they meet the screen now shown.
/// </summary>
public sealed class UITriggerInput : UITrigger, IKeyHandler
{
    private static readonly (Key Key, Key Twin)[] Twins =
        [(Key.Return, Key.Pad0), (Key.Return, Key.LineFeed), (Key.Escape, Key.Pad1), (Key.Space, Key.Pad2)];

    public List<InputEvent> m_input_events = [];

    /// <summary>Takes a press for the bindings of its key, while this screen is the top-most and nothing locks it.</summary>
    /// <remarks>
    /// A press goes to one screen only, so the one that a closing screen uncovers does not answer it too. A press that is taken
    /// is the frame's last input, as a click is.
    /// </remarks>
    public bool OnKeyDown(Key key)
    {
        bool answered = false;
        foreach (var binding in m_input_events)
        {
            if (binding.m_keycode == key && !IsLocked && IsTopMost())
            {
                answered = true;
                Raise(binding.m_sound, binding.m_event);
            }
        }
        if (answered)
            FrameInputs.HoldTheRest();
        return answered;
    }

    protected override void OnCreate()
    {
        foreach (var (key, twin) in Twins)
        {
            if (m_input_events.FindLast(binding => binding.m_keycode == key) is { } last)
                m_input_events.Add(last with { m_keycode = twin });
        }
    }

    protected override void OnEnabled()
    {
        Runtime.Active<IKeyHandler>().Add(this);
        FrameInputs.HoldTheRest();
    }

    protected override void OnDisable()
    {
        Runtime.Active<IKeyHandler>().Remove(this);
        FrameInputs.HoldTheRest();
    }
}

/// <summary>One key with the sound it makes and what it does.</summary>
public sealed record InputEvent(Key m_keycode, EUISound m_sound, Action? m_event);
