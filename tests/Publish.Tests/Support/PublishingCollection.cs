using Xunit.Abstractions;
using Xunit.Sdk;

namespace Publish.Tests.Support;

/// <summary>Every publish test, in one collection whose fixture says once, in the default test output, why they are skipped.</summary>
[CollectionDefinition(Name)]
public sealed class PublishingCollection : ICollectionFixture<PublishingCollection.SkipReport>
{
    public const string Name = "Publishing";

    /// <summary>Reports the skip reason through the runner's diagnostic messages, which the default verbosity shows.</summary>
    public sealed class SkipReport
    {
        public SkipReport(IMessageSink diagnostics)
        {
            if (PublishGate.ClosedReason is { } reason)
                diagnostics.OnMessage(new DiagnosticMessage("Publish tests are skipped: " + reason));
        }
    }
}
