namespace FiveBanners.Game;

/// <summary>What the stage controller shares with the whole game. It outlives scenes, but not its world.</summary>
internal sealed class FightState
{
    public bool IsFighting { get; set; }

    /// <summary>Counts up whenever a fight starts or stops.</summary>
    public int Period { get; set; }

    public float AutoQuestTime { get; set; }

    /// <summary>The real time since start-up at which the stage's clock last ticked.</summary>
    public double _DeltaTime { get; set; }
}
