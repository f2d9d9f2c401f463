namespace FiveBanners.Bake;

/// <summary>A <see cref="Track"/> whose part is still a name.</summary>
internal sealed record TrackDraft(Place Place, string Part, Channel Channel, Keyframe[] Keys)
{
    public static float RestValue(Channel channel) =>
        channel is Channel.ScaleX or Channel.ScaleY or Channel.Opacity ? 1 : 0;

    /// <summary>A track with no key at 0 sets out from the rest pose.</summary>
    public Track Bind(int index, RigPart part)
    {
        var rest = Channel == Channel.Opacity && part.IsHidden ? 0 : RestValue(Channel);
        return new Track(index, Channel, Keys[0].Time > 0 ? [new Keyframe(0, rest), .. Keys] : Keys);
    }
}
