/*
 * Keeps a static game-start flag, false until set and reachable without the instance; the speed,
 * time, music and buff calls change nothing.
 */
namespace FiveBanners.Game;

public sealed class InGameInfo : Singleton<InGameInfo>
{
    public static bool IsGameStart { get; set; }

    public void SetGamePlaySpeed(float speed) { }

    public void StopDeltaTime() { }

    public void ResetDeltaTime() { }

    public void PlayBGM() { }

    public void RefreshBuffList() { }

    public void SettingGamePlaySpeed() { }
}
