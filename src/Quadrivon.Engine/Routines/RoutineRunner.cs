namespace Quadrivon.Engine.Routines;

/// <summary>Resumes the stage's routines in the order in which they first had to wait.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        // Listed only after its first stretch: a routine that it starts and waits for then comes before it,
        // and the two end in the same frame.
        routine.Resume(atEndOfFrame: false);
        if (!routine.IsDone)
        {
            _routines.Add(routine);
        }
    }

    public void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(atEndOfFrame);
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
