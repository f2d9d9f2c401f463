namespace FiveBanners.Engine;

/// <summary>The keys of one channel of one part, which is given by its index in the rig.</summary>
public sealed record Track(int Part, Channel Channel, Keyframe[] Keys);
