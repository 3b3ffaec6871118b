using Stage;

namespace Skinvane.Samples;

/// <summary>Tells the user, once at start, that a control cannot work because one of its references is not set.</summary>
internal static class MissingReference
{
    /// <summary>Whether <paramref name="reference"/> is present; when it is not, logs one warning naming the control's object and the field.</summary>
    public static bool Check(Component control, EngineObject? reference, string field)
    {
        if (EngineObject.IsAlive(reference))
            return true;
        Log.Warning($"{control.GetType().Name} on '{control.sceneObject.name}' has no {field} set, so it does nothing.", control);
        return false;
    }
}
