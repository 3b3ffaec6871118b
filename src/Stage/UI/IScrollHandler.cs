using System.Numerics;

namespace Stage.UI;

/// <summary>A widget that the pointer's wheel scrolls while the pointer is over it.</summary>
public interface IScrollHandler
{
    /// <summary>The wheel turned by <paramref name="notches"/>; a positive y turns it away from the user, which shows what lies above.</summary>
    /// <returns>Whether the widget used the turn; an unused turn goes on to the scroll view around it.</returns>
    bool OnScroll(Vector2 notches);
}
