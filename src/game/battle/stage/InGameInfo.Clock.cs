namespace FiveBanners.Game;

// Game speed, and the real-time clock that timed buffs and the HUD run on.
public sealed partial class InGameInfo
{
    private Routine? clock;

    /// <summary>Real seconds since the last frame, whatever the game speed. Time spent paused is left out.</summary>
    public static float DeltaTime => (float)(Time.SinceStartUp - Shared._DeltaTime);

    public void ResetDeltaTime()
    {
        StopDeltaTime();
        clock = StartRoutine(Frame());
    }

    public void StopDeltaTime() => clock?.Stop();

    public void SetGamePlaySpeed(float value) => Time.Scale = value;

    /// <summary>A bought speed comes before one from an ad.</summary>
    public void SettingGamePlaySpeed()
    {
        if (IsGameStart)
            Time.Scale = SpeedOf(ADBuffType.AB_CASH_GAME_SPEED) ?? SpeedOf(ADBuffType.AB_AD_GAME_SPEED) ?? DefaultSpeed;
    }

    private static IEnumerator<Wait> Frame()
    {
        while (true)
        {
            Shared._DeltaTime = Time.SinceStartUp;
            yield return Wait.NextFrame;
            // Stamped last, so that every callback of the frame reads the same length.
            yield return Wait.EndOfFrame;
        }
    }

    private float? SpeedOf(ADBuffType type) =>
        _GameManager.GetADBuffData(type) is { State: ADBuffData.Running } buff ? buff.Value : null;
}
