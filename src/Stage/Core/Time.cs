namespace Stage;

/// <summary>Frame time of the running player.</summary>
public static class Time
{
    /// <summary>Seconds since the player started.</summary>
    public static float time { get; private set; }

    /// <summary>Seconds the current frame advanced.</summary>
    public static float deltaTime { get; private set; }

    internal static void Advance(float seconds)
    {
        deltaTime = seconds;
        time += seconds;
    }

    internal static void Reset()
    {
        time = 0f;
        deltaTime = 0f;
    }
}
