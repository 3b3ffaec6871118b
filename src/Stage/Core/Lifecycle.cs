namespace Stage;

/// <summary>Keeps the behaviours waiting for their start hook and those that receive updates.</summary>
internal static class Lifecycle
{
    private static readonly List<Behaviour> pending = [];
    private static readonly HashSet<Behaviour> pendingSet = [];
    private static readonly List<Behaviour> started = [];

    public static void Schedule(Behaviour behaviour)
    {
        if (!behaviour.hasStarted && pendingSet.Add(behaviour))
            pending.Add(behaviour);
    }

    /// <summary>Runs start hooks of every pending behaviour that is active and enabled, in scheduling order.</summary>
    /// <remarks>Behaviours scheduled by a start hook start in the same pass; the others wait to be scheduled again.</remarks>
    public static void RunPendingStarts()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var behaviour = pending[i];
            pendingSet.Remove(behaviour);
            if (behaviour.hasStarted || !behaviour.isActiveAndEnabled)
                continue;
            started.Add(behaviour);
            behaviour.RunStart();
        }
        pending.Clear();
    }

    /// <summary>Calls the update hook of every started behaviour that is active and enabled, dropping destroyed ones.</summary>
    public static void RunUpdates()
    {
        var kept = 0;
        for (var i = 0; i < started.Count; i++)
        {
            var behaviour = started[i];
            if (behaviour.isDestroyed)
                continue;
            started[kept++] = behaviour;
            if (behaviour.isActiveAndEnabled)
                behaviour.RunUpdate();
        }
        started.RemoveRange(kept, started.Count - kept);
    }
}
