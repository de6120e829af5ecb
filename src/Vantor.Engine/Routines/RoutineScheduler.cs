namespace Vantor.Engine;

/// <summary>Resumes the running routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void StopWhere(Predicate<IEnumerator<Wait>> match) =>
        routines.FindAll(routine => match(routine.Body)).ForEach(routine => routine.Stop());

    public void ResumeDue()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        routines.RemoveAll(static routine => !routine.IsRunning);

        // Marked first, so that a wait begun during this pass lasts until the end of the next frame.
        foreach (var routine in routines)
        {
            routine.IsDueAtEndOfFrame = routine.WaitsForEndOfFrame;
        }

        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDueAtEndOfFrame)
            {
                routines[i].Resume();
            }
        }
    }
}
