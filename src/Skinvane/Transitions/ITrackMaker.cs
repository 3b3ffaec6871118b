namespace Skinvane;

/// <summary>An interpolation that brings the track suited to it.</summary>
internal interface ITrackMaker<TValue>
{
    /// <summary>A new, empty track for this interpolation.</summary>
    TransitionTrack<TValue> MakeTrack();
}
