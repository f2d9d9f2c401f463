namespace FiveBanners.Engine;

/// <summary>Plays one clip at a time, looping or not, and any number of one-shots, all at its volume.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>True while <see cref="Clip"/> sounds; one-shots do not count.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    private Mixer Mixer => Node.World!.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null) Mixer.Play(this, Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Play(this, clip, volume, isOneShot: true);

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

    protected override void OnDisabled() => Stop();
}
