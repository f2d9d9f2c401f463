/*
 * Checks the clips and volumes of the two audio sources that the sound manager drives: one for
 * music, one for interface sounds. Requests go in through the static calls of SceneManager, and
 * the effect is read from the sources after a stretch of game time. Each test gets a fresh game in
 * the lobby, as xUnit builds a new instance of the class for it.
 */
namespace FiveBanners.Tests;

/// <summary>Music and sounds as the game asks for them.</summary>
public sealed class SoundTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby();

    private SoundManager Sound => game.World.Find<SoundManager>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_named_sound_has_its_clip()
    {
        // A value without a name gives a path that ends in a slash, such as "UI/"; it stands for
        // silence and needs no clip.
        var paths = Enum.GetValues<BGMType>().Select(type => $"BGM/{SoundNames.GetBGMName(type)}")
            .Concat(Enum.GetValues<SFXUIType>().Select(type => $"UI/{SoundNames.GetSFXUIName(type)}"))
            .Concat(Enum.GetValues<SFXType>().Select(type => $"Sfx/{SoundNames.GetSfxName(type)}"))
            .Where(path => !path.EndsWith('/'));

        Assert.All(paths, path => Assert.True(game.World.Host.Assets.Has($"Audio/{path}", AudioClip.Extension), path));
    }

    [Fact]
    public void A_change_of_music_fades_out_and_in()
    {
        var intro = Sound.Audio_2D.Clip;
        SceneManager.PlayBGM(BGMType.BGM_ORC);
        game.Run(0.1);
        Assert.Same(intro, Sound.Audio_2D.Clip);
        Assert.InRange(Sound.Audio_2D.Volume, 0.3f, 0.6f);

        // By now 0.55 seconds have passed: the clip is swapped and the volume is full again.
        game.Run(0.45);
        Assert.NotSame(intro, Sound.Audio_2D.Clip);
        Assert.Equal(1, Sound.Audio_2D.Volume);
    }

    [Fact]
    public void A_duck_holds_until_its_delayed_restore()
    {
        SceneManager.SetBGMVolume(0.8f);
        SceneManager.BGMAction(isDown: true, 0);
        SceneManager.BGMAction(isDown: false, 5);
        game.Run(4.9);
        Assert.Equal(0.3f, Sound.Audio_2D.Volume);
        // This reaches 6.1 seconds, which leaves 1.1 after the delay for the volume to climb back
        // to 0.8.
        game.Run(1.2);
        Assert.Equal(0.8f, Sound.Audio_2D.Volume);
    }

    [Fact]
    public void Unmuting_outside_a_stage_brings_music_back_and_builds_no_stage()
    {
        game.Restart();
        SceneManager.SetBGMVolume(0);
        Assert.False(Sound.Audio_2D.IsPlaying);

        game.Run(1);
        SceneManager.SetBGMVolume(0.5f);
        Assert.True(Sound.Audio_2D.IsPlaying);
        Assert.Null(InGameInfo.Existing);
    }

    [Fact]
    public void The_box_rattles_until_the_next_sound_even_a_silent_one()
    {
        SceneManager.PlayUI(SFXUIType.GACHA_LOOP);
        Assert.True(Sound.SubAudio_2D is { IsPlaying: true, Loop: true });
        SceneManager.PlayUI(SFXUIType.PRESTIGE_LOOP);
        Assert.False(Sound.SubAudio_2D.IsPlaying);

        SceneManager.PlayUI(SFXUIType.GACHA_LOOP);
        // No time has passed since the same sound was last asked for, so the repeat is dropped;
        // 0.15 seconds later it plays.
        Assert.False(Sound.SubAudio_2D.IsPlaying);
        game.Run(0.15);
        SceneManager.PlayUI(SFXUIType.GACHA_LOOP);
        Assert.True(Sound.SubAudio_2D.IsPlaying);
    }
}
