using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Stage;

namespace Skinvane;

/// <summary>Reset callbacks that the editing environment runs when it reloads code.</summary>
/// <remarks>Calls to its operations exist only in the editing build; the run-time build registers and runs nothing.</remarks>
public static class DomainReloadRegistry
{
    private static readonly List<Action> Callbacks = [];

    /// <summary>Adds a reset callback; a null callback is ignored, and the same one may be added more than once.</summary>
    [Conditional(EditingBuild.Symbol)]
    public static void Register(Action reloadCallback)
    {
        if (reloadCallback is null)
            return;
        Callbacks.Add(reloadCallback);
    }

    // A failing callback must not keep the others from resetting their state.
    [Conditional(EditingBuild.Symbol)]
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The editing environment calls it when it reloads code.")]
    private static void OnDomainReload()
    {
        var count = Callbacks.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                Callbacks[i]();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
