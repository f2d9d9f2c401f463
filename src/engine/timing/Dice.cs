namespace FiveBanners.Engine;

/// <summary>The running world's seeded draws, for rules. What is only seen or heard must not take from them.</summary>
public static class Dice
{
    /// <summary>From min up to but not including max; min when that is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);
}
