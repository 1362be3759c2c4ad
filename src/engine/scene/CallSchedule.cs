/*
 * Set files a component under each pass it overrides when it goes live, and takes it out when it
 * ceases to be. The Run methods then walk those sets and make the calls. Start is a queue that
 * each component leaves when called, the two frame passes are grouped by FrameOrder, and drawing
 * follows the order of enabling alone.
 */
namespace Quorvantelis.Engine;

/// <summary>The live components that are due for each of the frame's passes, in calling order.</summary>
internal sealed class CallSchedule
{
    private readonly ActiveSet<Component> _start = new();
    private readonly Pass _frame = new(Callback.Frame);
    private readonly Pass _lateFrame = new(Callback.LateFrame);
    private readonly ActiveSet<Component> _draw = new();

    public void Set(Component component, Component.Overrides has, bool live)
    {
        if (has.Start && !component.Started)
            _start.Set(component, live);
        // The order is read again on removal, so it must not change while the component is live,
        // or the wrong group would be searched.
        if (has.Frame)
            _frame.GroupOf(component.FrameOrder).Set(component, live);
        if (has.LateFrame)
            _lateFrame.GroupOf(component.FrameOrder).Set(component, live);
        if (has.Draw)
            _draw.Set(component, live);
    }

    public void RunStart()
    {
        foreach (var component in _start)
        {
            // Unlisted and marked before the call, so that a component which disables and enables
            // itself in OnStart is not queued twice.
            _start.Remove(component);
            component.Started = true;
            component.Call(Callback.Start);
        }
    }

    public void RunFrame() => _frame.Run();

    public void RunLateFrame() => _lateFrame.Run();

    public void RunDraw()
    {
        foreach (var component in _draw)
            component.Call(Callback.Draw);
    }

    private sealed class Pass(Callback callback)
    {
        // Replaced, never changed, so that a group which first appears in the middle of a run does not upset it.
        private (int Order, ActiveSet<Component> Members)[] _groups = [];

        public ActiveSet<Component> GroupOf(int order)
        {
            foreach (var group in _groups)
            {
                if (group.Order == order)
                    return group.Members;
            }
            var members = new ActiveSet<Component>();
            // Adding order 5 to groups 0 and 10 gives 0, 5, 10; a run in progress keeps to the old
            // array.
            _groups = [.. _groups.Append((Order: order, members)).OrderBy(group => group.Order)];
            return members;
        }

        public void Run()
        {
            foreach (var (_, members) in _groups)
            {
                foreach (var component in members)
                {
                    // The walk alone would not skip a component enabled earlier in this frame,
                    // before its group was reached.
                    if (component.EnabledInFrame != Clock.FrameCount)
                        component.Call(callback);
                }
            }
        }
    }
}
