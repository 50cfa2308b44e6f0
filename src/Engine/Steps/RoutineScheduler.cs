/*
 * Runs timed routines written as iterators. Start takes a routine to its first wait at once and
 * keeps it only if it is still alive; each Run then resumes those whose wake step has come and
 * drops the dead ones.
 */
namespace ProjectSaltmarrow.Engine;

internal sealed class RoutineScheduler(Runtime runtime)
{
    private readonly List<Routine> _routines = [];

    public void Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        if (!owner.IsShown)
            return;
        var routine = new Routine(owner, steps.GetEnumerator());
        Resume(routine);
        if (routine.IsAlive)
            _routines.Add(routine);
    }

    public void Run()
    {
        // The count is fixed beforehand, so a routine started by a resumed one, which has already
        // run to its first wait, is left for a later run.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.WakeStep <= runtime.StepCount && routine.IsAlive)
                Resume(routine);
        }
        _routines.RemoveAll(static routine => !routine.IsAlive);
    }

    private void Resume(Routine routine)
    {
        try
        {
            if (routine.Steps.MoveNext())
            {
                // A wait of 6 yielded in step 100 wakes the routine in step 106.
                routine.WakeStep = runtime.StepCount + routine.Steps.Current.Steps;
                return;
            }
        }
        catch (Exception fault)
        {
            runtime.Report(fault);
        }
        // Reached when the iterator ends or throws.
        routine.IsFinished = true;
    }

    private sealed class Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        private readonly int _ownerHideCount = owner.HideCount;

        public IEnumerator<Wait> Steps => steps;
        public long WakeStep { get; set; }
        public bool IsFinished { get; set; }
        public bool IsAlive => !IsFinished && owner.HideCount == _ownerHideCount;
    }
}
