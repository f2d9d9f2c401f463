/*
 * Start runs a routine up to its first wait at once; Resume steps those that are due, then drops
 * the ended ones.
 */
namespace FiveBanners.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        Step(routine);
        if (routine.IsRunning) routines.Add(routine);
    }

    public void Resume(bool atEndOfFrame)
    {
        // Routines started during this pass land beyond this count and wait for a later one.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            if (routines[i].IsRunning && routines[i].IsDue(world.Clock, atEndOfFrame)) Step(routines[i]);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step(Routine routine)
    {
        try
        {
            routine.Step(world.Clock);
        }
        catch (Exception error)
        {
            routine.Stop();
            world.Report(error);
        }
    }
}
