namespace Testing.Support;

/// <summary>How a fake portal answers a read of its settings.</summary>
public enum PortalMode
{
    /// <summary>With the stored values.</summary>
    Answers,

    /// <summary>With a D-Bus error.</summary>
    Errs,

    /// <summary>Never.</summary>
    Silent,
}
