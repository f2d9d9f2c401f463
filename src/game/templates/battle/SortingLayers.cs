namespace FiveBanners.Game;

/// <summary>The field's sorting layers that code sets; drawings name theirs themselves.</summary>
public static class SortingLayers
{
    public const int GroundMarks = -10;
    public const int Fallen = -5;
    public const int Units = 0;
    public const int Gauges = 20;
}
