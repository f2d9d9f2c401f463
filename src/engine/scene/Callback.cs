namespace FiveBanners.Engine;

/// <summary>The moments at which the world calls a <see cref="Component"/>.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    Quitting,
}
