namespace Stage.Tests.Data.Model;

/// <summary>A script that counts, for the whole process, how many were made, started and destroyed.</summary>
public sealed class DestroyCounter : Behaviour
{
    public static int created;
    public static int started;
    public static int destroyedCount;

    public int value;

    public DestroyCounter() => created++;

    public static void Reset() => created = started = destroyedCount = 0;

    protected override void Start() => started++;

    protected override void OnDestroy() => destroyedCount++;
}
