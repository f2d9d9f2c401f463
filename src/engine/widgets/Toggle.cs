namespace FiveBanners.Engine;

/// <summary>A button that is on or off: a check box, or one of a row of tabs.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Turning it on turns its exclusive siblings off, and a click never turns it off.</summary>
    public bool IsExclusive { get; set; }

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
            if (value && IsExclusive) TurnSiblingsOff();
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = IsExclusive || !IsOn;
        base.Click();
    }

    protected override void OnCreated() => OnMark?.Active = IsOn;

    private void TurnSiblingsOff()
    {
        foreach (var sibling in Node?.Parent?.Children ?? [])
            if (sibling != Node && sibling.Get<Toggle>() is { IsExclusive: true } other) other.IsOn = false;
    }
}
