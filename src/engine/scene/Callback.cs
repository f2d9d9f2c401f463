namespace FiveBanners.Engine;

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
