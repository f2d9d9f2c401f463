namespace FiveBanners.Game;

/// <summary>Keeps a buff's time left on a label, and makes a new text only when the second changes.</summary>
internal sealed class BuffClock(Label label)
{
    private (int Minutes, int Seconds)? shown;

    /// <summary>Without a buff the label is hidden.</summary>
    public void Show(ADBuffData? buff)
    {
        label.Node.Active = buff is not null;
        if (buff is null) return;

        label.Color = buff.IsPaused ? Theme.Muted : Theme.Green;
        var left = Countdown.MinutesAndSeconds(buff.Duration);
        if (left == shown) return;
        shown = left;
        label.Text = LocManager.FormatUI("UI_141", left.Minutes, left.Seconds);
    }
}
