namespace FiveBanners.Game;

/// <summary>Tap and hold: after a wait, a held button does more steps a frame the longer it is held.</summary>
public sealed class OnButtonRelease : Component, IPressHandler
{
    public delegate void OnClickCallback(bool isPress);

    public delegate void OnClickCallback_int(int num);

    /// <summary>Real seconds of the wait, the slow phase and the medium phase.</summary>
    public float TimeCon_01, TimeCon_02, TimeCon_03;

    /// <summary>Steps a frame in the slow, the medium and the fast phase.</summary>
    public int Num_01, Num_02, Num_03;

    // Runs down in the medium phase, which therefore lasts no longer than the slow one.
    private float Time02;
    private float RunTime;
    private OnClickCallback? _OnClickCallback;
    private OnClickCallback_int? OnReleaseCallback;
    private OnClickCallback? OnClickUp;

    public bool IsPress { get; private set; }

    /// <param name="onPress">Called with true on press and with false on release.</param>
    /// <param name="onHold">Called in each frame of the repeating phases, with its number of steps.</param>
    /// <param name="onUp">Called last on release.</param>
    public void InitRelease(OnClickCallback? onPress, OnClickCallback_int? onHold, OnClickCallback? onUp) =>
        (_OnClickCallback, OnReleaseCallback, OnClickUp) = (onPress, onHold, onUp);

    public void OnPress(bool isPress)
    {
        IsPress = isPress;
        if (isPress) Time02 = TimeCon_02;
        _OnClickCallback?.Invoke(isPress);
        if (isPress) return;
        RunTime = 0;
        OnClickUp?.Invoke(false);
    }

    protected override void OnLateFrame()
    {
        if (IsPress && OnReleaseCallback is not null && AdvanceHold() is { } steps) OnReleaseCallback(steps);
    }

    private int? AdvanceHold()
    {
        if (Time02 == 0) return Num_03;
        RunTime += Time.UnscaledDelta;
        if (RunTime < TimeCon_01) return null;
        if (RunTime < TimeCon_01 + TimeCon_02) return Num_01;
        if (RunTime >= TimeCon_01 + TimeCon_02 + TimeCon_03) return Num_03;
        Time02 = Math.Max(0, Time02 - Time.UnscaledDelta);
        return Num_02;
    }
}
