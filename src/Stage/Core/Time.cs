namespace Stage;

/// <summary>Frame time of the running player, scaled by <see cref="timeScale"/>, and the same clock unscaled.</summary>
/// <remarks>
/// The clocks add up in double precision, so that a frame still moves them after years of running; the float
/// answers lose precision past about a day, so measure long spans of time with the double ones.
/// </remarks>
public static class Time
{
    private static float scale = 1f;

    /// <summary>Scaled seconds since the player started.</summary>
    public static float time => (float)timeAsDouble;

    /// <summary>Scaled seconds since the player started, in double precision.</summary>
    public static double timeAsDouble { get; private set; }

    /// <summary>Scaled seconds the current frame advanced.</summary>
    public static float deltaTime { get; private set; }

    /// <summary>Seconds since the player started, whatever the time scale.</summary>
    public static float unscaledTime => (float)unscaledTimeAsDouble;

    /// <summary>Seconds since the player started, whatever the time scale, in double precision.</summary>
    public static double unscaledTimeAsDouble { get; private set; }

    /// <summary>Seconds the current frame advanced, whatever the time scale.</summary>
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>How fast scaled time runs against real time: 1 by default, 0 to pause it; a new player sets it back to 1.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is negative, infinite or not a number.</exception>
    public static float timeScale
    {
        get => scale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0.");
            scale = value;
        }
    }

    internal static void Advance(float seconds)
    {
        unscaledDeltaTime = seconds;
        unscaledTimeAsDouble += seconds;
        deltaTime = seconds * scale;
        timeAsDouble += deltaTime;
    }

    internal static void Reset()
    {
        timeAsDouble = 0;
        deltaTime = 0f;
        unscaledTimeAsDouble = 0;
        unscaledDeltaTime = 0f;
        scale = 1f;
    }
}
