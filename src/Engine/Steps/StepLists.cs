/*
 * Keeps the awake components in one list for each phase of a step, and apart from them those that
 * still await their first frame. Add and Remove offer a component to all three phases, and a phase
 * takes only what implements its interface. Each phase is run by its own method, so the caller
 * sets their order.
 */
namespace ProjectSaltmarrow.Engine;

/// <summary>The components that are awake, by phase. Sleeping objects cost a step nothing.</summary>
internal sealed class StepLists(Runtime runtime)
{
    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly Phase<IUpdate> _updates = new(runtime, static each => each.Update());
    private readonly Phase<IAnimated> _animations = new(runtime, static each => each.Animate());
    private readonly Phase<ILateUpdate> _lateUpdates = new(runtime, static each => each.LateUpdate());

    public void AwaitFirstFrame(Component component) => _awaitingFirstFrame.Add(component);

    public void Add(Component component)
    {
        _updates.Add(component);
        _animations.Add(component);
        _lateUpdates.Add(component);
    }

    public void Remove(Component component)
    {
        _updates.Remove(component);
        _animations.Remove(component);
        _lateUpdates.Remove(component);
    }

    public void RunFirstFrames()
    {
        // A first frame may queue further components, so batches are taken until none is left.
        while (_awaitingFirstFrame.Count > 0)
        {
            // The sort is stable: components of equal order keep the order in which they were
            // queued. ToList copies them before the queue is cleared.
            var batch = _awaitingFirstFrame.OrderBy(component => component.FirstFrameOrder).ToList();
            _awaitingFirstFrame.Clear();
            batch.ForEach(component => component.TakeFirstFrame());
        }
    }

    public void RunUpdates() => _updates.Run();

    public void RunAnimations() => _animations.Run();

    public void RunLateUpdates() => _lateUpdates.Run();

    /// <summary>A list that may change while it runs: leavers become gaps, joiners wait for the next run.</summary>
    private sealed class Phase<T>(Runtime runtime, Action<T> step) where T : class
    {
        private readonly List<T?> _members = [];
        private bool _hasGaps;

        public void Add(Component component)
        {
            if (component is T member)
                _members.Add(member);
        }

        public void Remove(Component component)
        {
            if (component is not T member || _members.IndexOf(member) is not (>= 0 and var index))
                return;
            // A gap keeps the other indexes valid for a loop in progress, and a member removed
            // before its turn is not stepped.
            _members[index] = null;
            _hasGaps = true;
        }

        public void Run()
        {
            if (_hasGaps)
                _members.RemoveAll(static member => member is null);
            _hasGaps = false;
            // Joiners land beyond the fixed count. If the first of three members removes the third
            // and adds a fourth, index 2 is a gap and the fourth waits for the next run.
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                if (_members[i] is { } member)
                    runtime.Guard(member, step);
            }
        }
    }
}
