namespace Skinvane;

/// <summary>An interpolation that makes the track which prepares its ends.</summary>
internal interface ITrackMaker<TValue>
{
    /// <summary>A new, empty track for this interpolation, answering <paramref name="source"/> as what it was made for.</summary>
    TransitionTrack<TValue> MakeTrack(IThemeInterpolation<TValue> source);
}
