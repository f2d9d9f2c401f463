/*
 * Counts the time watched frame by frame and closes itself at the full length. Skipping takes the
 * same way out through Shout, so DestroyFuc tells the two apart by the time alone.
 */
namespace FiveBanners.Game;

/// <summary>The rewarded video: a short film that closes by itself. Closing it sooner skips it.</summary>
public sealed class VideoInterlude : UIBasePanel
{
    public const float Seconds = 5;

    public required Node BtnSkip;
    public required Label Countdown;
    public required ProgressBar Bar;

    private Action<AdResult>? onClosed;
    private float watched;
    private int secondsShown;

    public override void UIInit()
    {
        base.UIInit();
        BtnSkip.OnClick(Shout);
    }

    public void Play(Action<AdResult> onClose)
    {
        onClosed = onClose;
        ShowProgress();
    }

    public override void DestroyFuc() => onClosed?.Invoke(watched >= Seconds ? AdResult.Finished : AdResult.Skipped);

    protected override void OnFrame()
    {
        // Unscaled time keeps the countdown running whatever the game's time scale is.
        watched += Time.UnscaledDelta;
        if (watched >= Seconds) Shout();
        else ShowProgress();
    }

    private void ShowProgress()
    {
        Bar.Value = watched / Seconds;
        // Rounded up, so 0.5 seconds watched still shows 5 and 4.2 shows 1; the text is rebuilt
        // only when this number changes.
        var left = (int)MathF.Ceiling(Seconds - watched);
        if (left == secondsShown) return;
        secondsShown = left;
        Countdown.Text = LocManager.FormatUI("UI_348", left);
    }
}
