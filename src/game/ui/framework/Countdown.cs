namespace FiveBanners.Game;

/// <summary>How a time that runs out is shown.</summary>
public static class Countdown
{
    private const int SecondsPerMinute = 60;

    /// <summary>The whole minutes and the whole seconds beyond them; a time that is over gives 0 and 0.</summary>
    public static (int Minutes, int Seconds) MinutesAndSeconds(float secondsLeft) =>
        int.DivRem((int)Math.Max(0, secondsLeft), SecondsPerMinute);
}
