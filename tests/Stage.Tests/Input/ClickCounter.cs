using Stage.UI;

namespace Stage.Tests.Input;

/// <summary>A selectable that only counts the clicks it is given.</summary>
internal sealed class ClickCounter : Selectable
{
    public int Clicks { get; private set; }

    public override void OnPointerClick() => Clicks++;
}
