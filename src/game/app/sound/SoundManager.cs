namespace FiveBanners.Game;

/// <summary>Plays the music, the interface's sounds and the battle's, each on a source of its own.</summary>
public sealed class SoundManager(AudioSource music, AudioSource ui, AudioSource battle) : Component
{
    private const float DuckedVolume = 0.3f;

    // In seconds. The replay limit keeps a wave's mass hits from stacking dozens of copies of one sound.
    private const float ReplayLimit = 0.1f;
    private const float FadeDown = 0.2f;
    private const float FadeUpAfterChange = 0.3f;
    private const float FadeUpAfterDuck = 1;

    private readonly Dictionary<(string Folder, string Name), PlaySoundData> AudioList = [];

    public AudioSource Audio_2D { get; } = music;

    public AudioSource SubAudio_2D { get; } = ui;

    public AudioSource Audio_3D { get; } = battle;

    public BGMType CurBGM { get; private set; }

    public float CurBGMVolume { get; private set; }

    public float CurSFXVolume { get; private set; }

    public void Init(float bgm, float sfx)
    {
        Audio_2D.Loop = true;
        Audio_2D.Volume = CurBGMVolume = Math.Clamp(bgm, 0, 1);
        SetSFXVolume(Math.Clamp(sfx, 0, 1));
    }

    public void SetBGMVolume(float volume)
    {
        Audio_2D.Volume = CurBGMVolume = volume;
        if (volume <= 0)
        {
            Audio_2D.Stop();
            CurBGM = BGMType.NONE;
        }
        else if (!Audio_2D.IsPlaying)
        {
            if (SceneManager.CurGameType == GameType.Stage) InGameInfo.Existing?.PlayBGM();
            else PlayBGM(BGMType.BGM_INTRO);
        }
    }

    public void SetSFXVolume(float volume) => SubAudio_2D.Volume = Audio_3D.Volume = CurSFXVolume = volume;

    public void PlayBGM(BGMType type)
    {
        if (type == CurBGM || CurBGMVolume <= 0) return;
        if (LoadAudioClip("BGM", SoundNames.GetBGMName(type)) is not { } data) return;

        if (Audio_2D.IsPlaying) StartRoutine(ChangeBGM(data._AudioClip));
        else StartMusic(data._AudioClip);
        CurBGM = type;
    }

    /// <summary>A looping sound goes on until the next one is played.</summary>
    public void PalyUI(SFXUIType type)
    {
        if (CurSFXVolume <= 0 || LoadAudioClip("UI", SoundNames.GetSFXUIName(type)) is not { } data) return;
        if (type == SFXUIType.GACHA_LOOP)
        {
            (SubAudio_2D.Clip, SubAudio_2D.Loop) = (data._AudioClip, true);
            SubAudio_2D.Play();
            return;
        }

        if (SubAudio_2D.Loop)
        {
            SubAudio_2D.Loop = false;
            SubAudio_2D.Stop();
        }

        if (data._AudioClip is { } clip) SubAudio_2D.PlayOneShot(clip);
    }

    public void PlaySfx(SFXType type)
    {
        if (CurSFXVolume > 0 && LoadAudioClip("Sfx", SoundNames.GetSfxName(type)) is { _AudioClip: { } clip })
            Audio_3D.PlayOneShot(clip);
    }

    /// <summary>Earlier fades go on beside this one: a boss's arrival asks for the duck and its end at once.</summary>
    public void BGMAction(bool isDown, float delay)
    {
        if (CurBGMVolume <= 0) return;
        if (!isDown) StartRoutine(UpVolume(FadeUpAfterDuck, delay));
        else if (CurBGMVolume > DuckedVolume) StartRoutine(DownVolume(DuckedVolume));
    }

    /// <summary>Null when that clip was started too recently to start again.</summary>
    private PlaySoundData? LoadAudioClip(string folder, string name)
    {
        if (!AudioList.TryGetValue((folder, name), out var data))
        {
            var clip = World.Current.Host.Assets.Load<AudioClip>($"Audio/{folder}/{name}");
            AudioList[(folder, name)] = data = new PlaySoundData(0, clip);
        }

        if (Time.SinceStartUp < data.PlayTime) return null;
        data.PlayTime = Time.SinceStartUp + ReplayLimit;
        return data;
    }

    private void StartMusic(AudioClip? clip)
    {
        Audio_2D.Clip = clip;
        Audio_2D.Play();
    }

    private IEnumerator<Wait> ChangeBGM(AudioClip? changeClip)
    {
        for (var fade = StartRoutine(DownVolume(0)); fade.IsRunning;) yield return Wait.NextFrame;
        StartMusic(changeClip);
        StartRoutine(UpVolume(FadeUpAfterChange, 0));
    }

    private IEnumerator<Wait> DownVolume(float volume) => Fade(() => volume, FadeDown, 0);

    private IEnumerator<Wait> UpVolume(float duration, float delay) => Fade(() => CurBGMVolume, duration, delay);

    private IEnumerator<Wait> Fade(Func<float> goal, float duration, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        var start = Audio_2D.Volume;
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            Audio_2D.Volume = float.Lerp(start, goal(), elapsed / duration);
            yield return Wait.NextFrame;
        }

        Audio_2D.Volume = goal();
    }

    /// <summary>A clip, and when it may next be heard.</summary>
    private sealed class PlaySoundData(double time, AudioClip? clip)
    {
        /// <summary>The earliest real time at which the clip may start again.</summary>
        public double PlayTime { get; set; } = time;

        public AudioClip? _AudioClip { get; } = clip;
    }
}
