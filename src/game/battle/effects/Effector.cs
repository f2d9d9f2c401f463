namespace FiveBanners.Game;

/// <summary>Times one effect: runs it, calls back, and hands it back to the pool.</summary>
public sealed class Effector : Component
{
    public const float NoCallbackTime = -1;

    private const float Endless = 10000;

    /// <summary>Seconds from start to end. A time given at a start stays for the later uses of the object.</summary>
    public float PlayTime;

    /// <summary>Seconds after the start at which the callback runs; without one it runs at the end.</summary>
    public float CallbackTime = NoCallbackTime;

    private Action? CallBack;
    private float RunTime;
    private List<ParticleSystem> ParSystem = [];

    public bool IsStart { get; private set; }

    /// <param name="playTime">0 keeps the effect's own length.</param>
    /// <param name="isStart">False only shows the effect: it then lasts until it is ended.</param>
    public void StartEffect(float playTime, bool isStart, Action? callback)
    {
        Node.Active = true;
        (IsStart, RunTime, CallBack) = (isStart, 0, callback);
        if (playTime > 0) PlayTime = playTime;
        foreach (var system in ParSystem) system.Play();
    }

    /// <summary>Ends the effect without calling back.</summary>
    public void EndEffector()
    {
        IsStart = false;
        EffectManager.Release(Node);
    }

    // The particles of the effect's own object set its length; those of its shown children only lengthen the
    // template's. Hidden children are left out, also from the playing.
    protected override void OnCreated()
    {
        if (Node.Get<ParticleSystem>() is { } own)
        {
            ParSystem = [own];
            PlayTime = LengthOf(own);
        }
        else if ((ParSystem = Node.GetAllInTree<ParticleSystem>()).Count > 0)
            PlayTime = ParSystem.Aggregate(PlayTime, (longest, system) => Math.Max(longest, LengthOf(system)));
        else if (Node.Get<Animator>() is { Clips: [var first, ..] }) PlayTime = first.Length;

        static float LengthOf(ParticleSystem system) =>
            system.IsLooping ? Endless : system.StartDelay + system.Duration;
    }

    protected override void OnFrame()
    {
        if (!IsStart) return;
        RunTime += Time.Delta;
        var isOver = RunTime >= PlayTime;
        if (CallBack is { } callback && (isOver || (CallbackTime != NoCallbackTime && RunTime >= CallbackTime)))
        {
            CallBack = null;
            callback();
        }

        if (isOver) EndEffector();
    }
}
