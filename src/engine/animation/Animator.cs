namespace FiveBanners.Engine;

/// <summary>
/// Plays a rig's clips, beginning with the first. It only keeps time and fires events; a pose is worked out when a
/// <see cref="Figure"/> is drawn. Switching it off rewinds it to the first clip.
/// </summary>
public sealed class Animator(Rig rig) : Component
{
    private const float CrossFadeSeconds = 0.08f;

    private Clip? triggered;
    private int nextEvent;
    private bool hasAdvanced;

    // Counts the starts of clips, so that the loop over events notices a handler that started another.
    private int plays;

    private Clip? fading;
    private float fadingTime;
    private float fadeLeft;

    /// <summary>Raised after the <see cref="IClipEventReceiver"/>s on the node have heard the event.</summary>
    public event Action<ClipEvent>? EventFired;

    public IReadOnlyList<Clip> Clips => rig.Clips;

    public Clip? Current { get; private set; } = rig.Clips.FirstOrDefault();

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    public bool HasParameter(string trigger) => ClipOfTrigger(trigger) is not null;

    /// <summary>Starts the trigger's clip when animation next advances, unless a state is played before that.</summary>
    public void SetTrigger(string trigger) => triggered = ClipOfTrigger(trigger) ?? triggered;

    public void ResetTrigger(string trigger)
    {
        if (triggered == ClipOfTrigger(trigger)) triggered = null;
    }

    /// <summary>Plays a state from its start; an unknown one is ignored.</summary>
    public void Play(string state)
    {
        if (rig.FindClip(state) is { } clip) Start(clip);
    }

    public void Restart(string trigger, string state)
    {
        ResetTrigger(trigger);
        SetTrigger(trigger);
        Play(state);
    }

    /// <summary>Jumps to a moment of a state, with no cross-fade and none of the events before it.</summary>
    public void Seek(string state, float time)
    {
        Play(state);
        if (Current is not { } clip) return;
        (Time, fadeLeft) = (clip.IsLooping ? time % clip.Length : Math.Min(time, clip.Length), 0);
        nextEvent = clip.Events.Count(clipEvent => clipEvent.Time < Time);
    }

    /// <summary>Turns the rest pose into the present one.</summary>
    internal void Pose(Span<PartPose> poses)
    {
        Span<PartPose> old = stackalloc PartPose[fadeLeft > 0 ? poses.Length : 0];
        poses[..old.Length].CopyTo(old);
        Current?.Apply(Time, poses);
        if (old.IsEmpty) return;

        fading!.Apply(fadingTime, old);
        for (var i = 0; i < poses.Length; i++) poses[i].MoveTowards(old[i], fadeLeft / CrossFadeSeconds);
    }

    protected override void OnAnimate()
    {
        if (triggered is not null) Start(triggered);
        var seconds = Speed * (UsesUnscaledTime ? Engine.Time.UnscaledDelta : Engine.Time.Delta);
        if (Current is null || seconds <= 0) return;
        hasAdvanced = true;
        fadeLeft -= seconds;
        Advance(Current, Time + seconds);
    }

    protected override void OnDisabled()
    {
        hasAdvanced = false;
        fadeLeft = 0;
        if (rig.Clips is [var first, ..]) Start(first);
    }

    private Clip? ClipOfTrigger(string trigger)
    {
        foreach (var clip in rig.Clips)
            if (trigger.Equals(clip.Trigger, StringComparison.OrdinalIgnoreCase)) return clip;
        return null;
    }

    private void Start(Clip clip)
    {
        // A clip that is replaced before it was ever seen leaves the fade from the one before it running.
        if (hasAdvanced) (fading, fadingTime, fadeLeft) = (Current, Time, CrossFadeSeconds);
        (Current, Time, nextEvent, triggered, hasAdvanced) = (clip, 0, 0, null, false);
        plays++;
    }

    private void Advance(Clip clip, float until)
    {
        while (FireEvents(clip, until))
        {
            if (until < clip.Length || !clip.IsLooping)
            {
                Time = Math.Min(until, clip.Length);
                if (until >= clip.Length && clip.Next is not null) Play(clip.Next);
                return;
            }

            until -= clip.Length;
            nextEvent = 0;
        }
    }

    /// <summary>False when a handler stopped or replaced the clip. The events of one instant fire together.</summary>
    private bool FireEvents(Clip clip, float until)
    {
        var (events, play) = (clip.Events, plays);
        while (nextEvent < events.Length && events[nextEvent].Time <= until)
        {
            var first = nextEvent;
            Time = events[first].Time;
            while (nextEvent < events.Length && events[nextEvent].Time == Time) nextEvent++;
            foreach (var clipEvent in events.AsSpan(first..nextEvent)) Fire(clipEvent);
            if (play != plays || Speed <= 0) return false;
        }

        return true;
    }

    private void Fire(ClipEvent clipEvent)
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++) (components[i] as IClipEventReceiver)?.OnClipEvent(clipEvent);
        EventFired?.Invoke(clipEvent);
    }
}
