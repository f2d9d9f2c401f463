namespace FiveBanners.Engine;

/// <summary>A component that hears of clicks on its node, right after their release.</summary>
public interface IClickHandler
{
    void OnClick();
}
