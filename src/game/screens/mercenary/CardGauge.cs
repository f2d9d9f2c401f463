namespace FiveBanners.Game;

/// <summary>A mercenary's spare cards over those that its next enchant takes; green when there are enough.</summary>
public sealed class CardGauge : Component
{
    public required ProgressBar Bar;
    public required Label Count;

    public void Show(UnitInfo unit)
    {
        Count.Text = $"{unit.Amount} / {unit.CardsToEnchant}";
        Bar.Value = Math.Min(1, (float)unit.Amount / unit.CardsToEnchant);
        Bar.Fill?.Color = unit.CanEnchant ? Theme.Green : Theme.Blue;
    }
}
