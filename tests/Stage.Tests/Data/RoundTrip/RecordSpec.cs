namespace Stage.Tests.Data.RoundTrip;

/// <summary>Generated values for one <see cref="Model.SampleRecord"/>; choices pick components of the scene by index, negative for none.</summary>
public sealed record RecordSpec(string? name, PointSpec point, List<PointSpec> points, double data, RecordSpec? child);
