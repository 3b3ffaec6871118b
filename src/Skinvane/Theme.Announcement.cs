using System.Runtime.ExceptionServices;
using Stage;

namespace Skinvane;

public partial class Theme
{
    /// <summary>One announcement as its runs of subscribers pass it on: what it walks, the writes its targets share and the failures so far.</summary>
    private struct Announcement
    {
        /// <summary>Starts the walk of <paramref name="subscribers"/> as they stand now.</summary>
        public Announcement(int number, VariationId variationId, ChangeSubscribers<VariationId> subscribers)
        {
            Number = number;
            VariationId = variationId;
            Walked = subscribers.BeginWalk(out var count, out var owners, out var receivers);
            Count = count;
            Owners = owners;
            Receivers = receivers;
        }

        /// <summary>The announcement's number; a nested announcement takes the next one, which ends this walk.</summary>
        public readonly int Number;

        /// <summary>The variation announced.</summary>
        public readonly VariationId VariationId;

        /// <summary>The subscribers' callbacks, as the walk began.</summary>
        public readonly Action<VariationId>?[] Walked;

        /// <summary>The number of slots walked.</summary>
        public readonly int Count;

        /// <summary>Each callback's platform object, or null.</summary>
        public readonly EngineObject?[] Owners;

        /// <summary>Each slot's theme target called in its callback's place, or null.</summary>
        public readonly ThemeTargetBase?[] Receivers;

        /// <summary>The built-in kinds' writes the targets share.</summary>
        public BuiltInWrites Writes;

        /// <summary>The subscribers' failures, in order.</summary>
        public List<ExceptionDispatchInfo>? Failures;
    }
}
