using System.Collections.Concurrent;

namespace FiveBanners.Engine;

public sealed partial class World
{
    private readonly CallbackList fixedSteps = new(Callback.FixedStep);
    private readonly CallbackList frames = new(Callback.Frame);
    private readonly CallbackList animations = new(Callback.Animate);
    private readonly CallbackList lateFrames = new(Callback.LateFrame);
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<Node> doomed = [];
    private readonly ConcurrentQueue<Action> posted = [];

    /// <summary>Runs an action on the loop at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// One frame, as long as the host's clock has advanced: posted actions, input, fixed steps (each followed by
    /// trigger contacts), <c>OnFrame</c>, routines, <c>OnAnimate</c>, <c>OnLateFrame</c>, end-of-frame routines,
    /// deferred destruction, and the commit of the preferences. Components are called in the order they were
    /// enabled, and <c>OnStarted</c> runs ahead of the first phase that a component takes part in.
    /// </summary>
    public void Tick()
    {
        if (Clock.BeginFrame() == FrameKind.AfterSleep)
        {
            Broadcast(Callback.Paused);
            Broadcast(Callback.Resumed);
        }

        RunPosted();
        Input.BeginFrame(this);
        Touches.DropLostPress();
        Touches.UpdateTyping();
        while (Clock.BeginFixedStep())
        {
            Run(fixedSteps);
            Physics.ReportContacts(this);
        }

        Run(frames);
        Routines.Resume(atEndOfFrame: false);
        Run(animations);
        Run(lateFrames);
        Routines.Resume(atEndOfFrame: true);
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
        Guard(Host.Preferences, static preferences => preferences.Commit());
    }

    internal void DestroyAtEndOfFrame(Node node) => doomed.Enqueue(node);

    internal void Enlist(Component component)
    {
        if (!component.IsStarted) unstarted.Enqueue(component);
        fixedSteps.Offer(component);
        frames.Offer(component);
        animations.Offer(component);
        lateFrames.Offer(component);
    }

    private void Run(CallbackList phase)
    {
        while (unstarted.TryDequeue(out var component))
            if (component is { IsRunning: true, IsStarted: false }) component.Run(Callback.Started);
        phase.Run();
    }

    private void RunPosted()
    {
        // What these actions post waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard(action, static action => action());
    }

    internal void Guard<T>(T subject, Action<T> act)
    {
        try
        {
            act(subject);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }
}
