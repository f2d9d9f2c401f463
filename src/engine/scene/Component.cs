namespace FiveBanners.Engine;

/// <summary>Behaviour on a <see cref="Node"/>. <see cref="World.Tick"/> gives the order of callbacks.</summary>
public abstract class Component
{
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch; while it is off, no per-frame callback runs.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Sync();
        }
    } = true;

    /// <summary>True while the component is enabled on a running node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>One bit for each <see cref="Callback"/> whose list holds this component.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Routines belong to one generation; starting the next one stops them all.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the routine up to its first wait and resumes it from the loop. It stops when the node is deactivated or
    /// destroyed, and never starts on a node that is not running.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Node.IsRunning) Node.World!.Routines.Start(routine);
        else routine.Stop();
        return routine;
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Once, when the node first runs, even if the component is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first step or frame.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the routines: where animation advances and fires its events.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A system sleep, reported on waking: first with true, then with false.</summary>
    protected virtual void OnPaused(bool isPaused) { }

    /// <summary>The game is about to end; the last moment to save.</summary>
    protected virtual void OnQuitting() { }

    /// <summary>A collider has entered the trigger volume on this node.</summary>
    protected internal virtual void OnTriggerEntered(BoxCollider other) { }

    /// <summary>On the copy that <see cref="Node.Copy"/> made: where it lets go of what it must not share.</summary>
    protected internal virtual void OnCopied() { }

    internal void Sync()
    {
        if (!Node.IsRunning) StopAllRoutines();
        else if (!isCreated)
        {
            isCreated = true;
            Run(Callback.Created);
        }

        var running = Enabled && Node.IsRunning;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Node.World!.Enlist(this);
        Run(running ? Callback.Enabled : Callback.Disabled);
    }

    internal void NotifyDestroyed()
    {
        if (!isCreated) return;
        isCreated = false;
        Run(Callback.Destroyed);
    }

    internal Component CloneUnattached()
    {
        var clone = (Component)MemberwiseClone();
        clone.Node = null!;
        clone.isCreated = clone.IsRunning = clone.IsStarted = false;
        clone.ListedIn = 0;
        clone.OnCopied();
        return clone;
    }

    internal void Run(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            Node.World!.Report(error);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.Animate: OnAnimate(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Started: IsStarted = true; OnStarted(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.Paused: OnPaused(true); break;
            case Callback.Resumed: OnPaused(false); break;
            case Callback.Quitting: OnQuitting(); break;
        }
    }
}
