namespace FiveBanners.Game;

// The only way to sound for the rest of the game.
public sealed partial class SceneManager
{
    private SoundManager? sound;

    private static SoundManager? SoundMgr => Existing?.sound;

    public static void PlayBGM(BGMType type)
    {
        if (type != BGMType.NONE) SoundMgr?.PlayBGM(type);
    }

    public static void PlayUI(SFXUIType type)
    {
        if (type != SFXUIType.NONE) SoundMgr?.PalyUI(type);
    }

    /// <summary>Silent unless a battle is running.</summary>
    public static void PlaySfx(SFXType type)
    {
        if (type != SFXType.SFX_NONE && InGameInfo.IsGameStart) SoundMgr?.PlaySfx(type);
    }

    /// <summary>Ducks the music, or restores it after the delay.</summary>
    public static void BGMAction(bool isDown, float delay) => SoundMgr?.BGMAction(isDown, delay);

    public static void SetBGMVolume(float volume) => SoundMgr?.SetBGMVolume(volume);

    public static void SetSFXVolume(float volume) => SoundMgr?.SetSFXVolume(volume);

    public static float GetVolume(bool isBGM) => (isBGM ? SoundMgr?.CurBGMVolume : SoundMgr?.CurSFXVolume) ?? 0;
}
