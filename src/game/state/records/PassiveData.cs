namespace FiveBanners.Game;

/// <summary>One mastery flag or hero passive.</summary>
public sealed class PassiveData(int id, int lv)
{
    public readonly int PassiveID = id;
    public readonly DataPassiveTable Row = Rows.Passive(id);

    /// <summary>0 while it is not bought.</summary>
    public int Level = lv;

    /// <summary>The bonus per level, in ten-thousandths.</summary>
    public float Value => Row.GetValue();

    public PassiveType Type => (PassiveType)Row.GetPassiveType();

    /// <summary>The whole bonus as a fraction.</summary>
    public float CalValue_1 => Value * Level * Helper.CalculationValue_1;

    /// <summary>The whole bonus in per cent.</summary>
    public float CalValue_100 => Value * Level * Helper.CalculationValue_100;

    public bool IsOwn => Level > 0;
}
