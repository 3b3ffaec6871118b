namespace Stage.Tests.Data.RoundTrip;

/// <summary>Generated values for one <see cref="Model.SamplePoint"/>.</summary>
public sealed record PointSpec(int x, float y, int targetChoice);
