namespace FiveBanners.Engine;

/// <summary>A component that hears of presses on its node. Every press is followed by one release.</summary>
public interface IPressHandler
{
    void OnPress(bool isPressed);
}
