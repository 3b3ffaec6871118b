namespace Stage.Tests.Data.Model;

/// <summary>A generic component, whose type a file cannot name.</summary>
public sealed class GenericScript<T> : Behaviour
{
    public T? value;
}
