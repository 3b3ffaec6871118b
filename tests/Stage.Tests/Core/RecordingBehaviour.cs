/*
 * Gives tests a view of when and how often the Start, Update and OnDestroy hooks run. Each hook
 * raises its counter, writes a journal line and then calls the matching delegate, so the delegate
 * sees counts that include the current call.
 */
namespace Stage.Tests.Core;

/// <summary>A behaviour that writes its hooks into a shared journal and can run extra code in each.</summary>
public sealed class RecordingBehaviour : Behaviour
{
    /// <summary>
    /// Each instance begins with its own list; assign one list to several behaviours to record
    /// their relative order.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public Action<RecordingBehaviour>? WhenStarted { get; set; }

    public Action<RecordingBehaviour>? WhenUpdated { get; set; }

    public Action<RecordingBehaviour>? WhenDestroyed { get; set; }

    public int StartCount { get; private set; }

    public int UpdateCount { get; private set; }

    public int DestroyCount { get; private set; }

    protected override void Start()
    {
        StartCount++;
        Journal.Add($"{name}.Start");
        WhenStarted?.Invoke(this);
    }

    protected override void Update()
    {
        UpdateCount++;
        Journal.Add($"{name}.Update");
        WhenUpdated?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        DestroyCount++;
        Journal.Add($"{name}.OnDestroy");
        WhenDestroyed?.Invoke(this);
    }
}
