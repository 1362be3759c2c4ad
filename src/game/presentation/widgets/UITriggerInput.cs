namespace Quorvantelis.Game;

/// <summary>A screen's key bindings. They answer only while no other widget lies above the screen.</summary>
public sealed class UITriggerInput : UITrigger
{
    private static readonly (Key Key, Key Twin)[] Twins =
        [(Key.Return, Key.Pad0), (Key.Return, Key.LineFeed), (Key.Escape, Key.Pad1), (Key.Space, Key.Pad2)];

    public List<InputEvent> m_input_events = [];

    protected override void OnCreate()
    {
        foreach (var (key, twin) in Twins)
        {
            if (m_input_events.FindLast(binding => binding.m_keycode == key) is { } last)
                m_input_events.Add(last with { m_keycode = twin });
        }
    }

    protected override void OnUpdate()
    {
        // A screen that closes uncovers another, which must not answer the same press.
        var answer = Runtime.Service<LastAnswer>();
        if (IsLocked || answer.Frame == Clock.FrameCount)
            return;
        foreach (var binding in m_input_events)
        {
            if (binding.m_keycode != Key.None && Keys.WentDown(binding.m_keycode) && IsTopMost())
            {
                answer.Frame = Clock.FrameCount;
                Raise(binding.m_sound, binding.m_event);
            }
        }
    }

    private sealed class LastAnswer
    {
        public int Frame { get; set; } = -1;
    }
}

/// <summary>One key with the sound it makes and what it does.</summary>
public sealed record InputEvent(Key m_keycode, EUISound m_sound, Action? m_event);
