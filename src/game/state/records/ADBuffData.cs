using static EnumTable.ADBuffType;

namespace FiveBanners.Game;

/// <summary>One timed buff.</summary>
public sealed class ADBuffData
{
    /// <summary>The <see cref="State"/> of the stat buffs, which cannot be paused.</summary>
    public const byte AlwaysOn = 0;

    public const byte Running = 1;
    public const byte Paused = 2;

    /// <summary>The ad-table row that granted the buff.</summary>
    public readonly int BuffId;

    public readonly float Value;
    public readonly ADBuffType BuffType;
    public readonly ADBuffTypePack BuffTypePack;
    public byte State;

    // Double precision: taking one frame's time from a float of several days would leave it unchanged.
    private double dudu;

    public ADBuffData(ADBuffType type, int id, float value, float duration, byte state)
    {
        (BuffType, BuffId, Value, Duration) = (type, id, value, duration);
        BuffTypePack = PackOf(type);
        State = IsStatBuff || BuffTypePack == ADBuffTypePack.NONE ? AlwaysOn : state;
    }

    public ADBuffData(DataADTable row, float duration)
        : this((ADBuffType)row.GetBuffType(), row.GetTableID(), row.GetBuffValue(), duration, Running) { }

    /// <summary>Seconds left.</summary>
    public float Duration
    {
        get => (float)dudu;
        set => dudu = value;
    }

    public bool IsPaused => State == Paused;

    /// <summary>Bought buffs add up their durations and act ahead of the ad buff of their pack.</summary>
    public bool IsBought => BuffType is >= AB_CASH_ALL_STAT and <= AB_CASH_AUTO_HUNTER;

    public bool IsStatBuff =>
        BuffTypePack is ADBuffTypePack.ALL_STAT or ADBuffTypePack.ATT_SPEED or ADBuffTypePack.MOVE_SPEED;

    public void CountDown(float seconds) => dudu -= seconds;

    private static ADBuffTypePack PackOf(ADBuffType type) => type switch
    {
        AB_AD_ALL_STAT or AB_CASH_ALL_STAT => ADBuffTypePack.ALL_STAT,
        AB_AD_GAME_SPEED or AB_CASH_GAME_SPEED => ADBuffTypePack.GAME_SPEED,
        AB_AD_AUTO_SKILL or AB_CASH_AUTO_SKILL => ADBuffTypePack.AUTO_SKILL,
        AB_AD_AUTO_QUEST or AB_CASH_AUTO_QUEST => ADBuffTypePack.AUTO_QUEST,
        AB_AD_ATT_SPEED or AB_CASH_ATT_SPEED => ADBuffTypePack.ATT_SPEED,
        AB_AD_MOVE_SPEED or AB_CASH_MOVE_SPEED => ADBuffTypePack.MOVE_SPEED,
        AB_AD_AUTO_HUNTER or AB_CASH_AUTO_HUNTER => ADBuffTypePack.AUTO_HUNTER,
        _ => ADBuffTypePack.NONE,
    };
}
