namespace Skinvane;

/// <summary>A subscriber that a theme's announcement calls directly, without going through its callback.</summary>
/// <remarks>Theme targets subscribe this way: the walk reaches the target itself, and the targets of one announcement share its writes' set-up.</remarks>
internal interface IAnnouncementReceiver
{
    /// <summary>Receives the switch to <paramref name="variationId"/> that <paramref name="source"/> announces.</summary>
    void Receive(Theme source, VariationId variationId, ref Theme.BuiltInWrites writes);
}
