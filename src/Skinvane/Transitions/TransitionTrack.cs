namespace Skinvane;

/// <summary>The bindings of one kind that one theme target is easing, with where each started and where it goes.</summary>
internal abstract class TransitionTrack
{
    /// <summary>The number of bindings on the move.</summary>
    public abstract int Count { get; }

    /// <summary>Writes every binding still to be written at <paramref name="progress"/>; on the last step, the theme's own value unless the widget holds exactly that.</summary>
    public abstract void Step(float progress, bool last);

    /// <summary>Writes the value each binding was heading for when its option has been deleted since, as an instant switch had left it.</summary>
    public abstract void FinishDeleted();

    /// <summary>Forgets every binding and every reference held.</summary>
    public abstract void Clear();
}
