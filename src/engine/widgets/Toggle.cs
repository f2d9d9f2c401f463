namespace FiveBanners.Engine;

/// <summary>A button that is on or off, such as a check box.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Runs on every change, by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnMark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    protected override void OnCreated() => OnMark?.Active = IsOn;
}
