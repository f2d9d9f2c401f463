namespace FiveBanners.Engine;

/// <summary>One state of an animator: a keyframed motion of a rig's parts.</summary>
/// <param name="Trigger">The animator parameter that starts it.</param>
/// <param name="Next">The state that follows it; without one, a clip that does not loop holds its last pose.</param>
/// <param name="Events">In rising order of time.</param>
public sealed record Clip(
    string Name, string Trigger, float Length, bool IsLooping, string? Next, Track[] Tracks, ClipEvent[] Events)
{
    public void Apply(float time, Span<PartPose> poses)
    {
        foreach (var track in Tracks) poses[track.Part].Set(track.Channel, Keyframe.Sample(track.Keys, time));
    }
}
