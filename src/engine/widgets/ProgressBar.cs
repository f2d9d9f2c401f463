namespace FiveBanners.Engine;

/// <summary>Shows a share from 0 to 1 as the fill of a picture.</summary>
public class ProgressBar : Component
{
    public Picture? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            Show();
        }
    }

    protected override void OnCreated() => Show();

    protected virtual void Show() => Fill?.FillAmount = Value;
}
