namespace FiveBanners.Dev;

/// <summary>Follows a game as it is played: its progress, its defeats and its stalls.</summary>
public sealed class Chronicle(TestGame game, TextWriter log)
{
    private const double StillSeconds = 60;

    // Healers can keep hit points moving in a fight that neither side will ever win.
    private const double LongestFightSeconds = 600;

    private const int StagesPerLine = 25;
    private const double BytesPerMegabyte = 1 << 20;

    private int hitPoints;
    private int retries;
    private double stillSince;
    private double fightingSince;

    public uint Stage { get; private set; }

    public uint MaxStage { get; private set; }

    public int Prestiges { get; private set; }

    /// <summary>The stage at which each run seen so far has ended.</summary>
    public List<uint> Walls { get; } = [];

    public int Stalls { get; private set; }

    /// <summary>How often the present stage has been lost, also before a visit to the lobby.</summary>
    public int Defeats { get; private set; }

    /// <summary>Until the first stage that allows a prestige; null while it is not reached.</summary>
    public double? MinutesToFirstPrestigeStage { get; private set; }

    /// <summary>To be called every second or so, with a player signed in.</summary>
    public void Observe()
    {
        if (game.Player.PrestigeCount > Prestiges && Stage > 0) EndRun();
        if (game.Player.StageNumber != Stage) EnterStage(game.Player.StageNumber);
        (MaxStage, Prestiges) = (game.Player.MaxStageNumber, game.Player.PrestigeCount);

        if (InGameInfo.IsGameStart) ObserveFight();
        else stillSince = fightingSince = game.SecondsPlayed;
    }

    public void NoteStall(string what)
    {
        Stalls++;
        Note($"STALL at stage {Stage}: {what}");
    }

    public void Note(string text) => log.WriteLine($"{game.SecondsPlayed / 60,6:F1} min  {text}");

    /// <summary>Notes the two figures that a leak would drive up.</summary>
    public void TakeCensus()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
        Note($"live heap {heap:F1} MB, {game.World.Root.Tree().Count()} scene objects");
    }

    private static int HashHitPoints()
    {
        var hash = new HashCode();
        foreach (var unit in UnitManager.Instance.PlayerUnit) hash.Add(unit.CurHp);
        foreach (var unit in UnitManager.Instance.MonsterUnit) hash.Add(unit.CurHp);
        return hash.ToHashCode();
    }

    private void EndRun()
    {
        Walls.Add(Stage);
        Note($"prestige at stage {Stage}");
    }

    private void EnterStage(uint stage)
    {
        (Stage, Defeats) = (stage, 0);
        if (stage >= Helper.PrestigeMinStageNumber)
            MinutesToFirstPrestigeStage ??= Math.Round(game.SecondsPlayed / 60, 1);
        if (stage % StagesPerLine == 0) Note($"stage {stage}");
    }

    private void ObserveFight()
    {
        var now = game.SecondsPlayed;
        if (InGameInfo.Instance.RetryCount > retries) Defeats++;
        retries = InGameInfo.Instance.RetryCount;

        var previous = hitPoints;
        if ((hitPoints = HashHitPoints()) != previous) stillSince = now;
        if (now - stillSince > StillSeconds) throw new PlayException($"No hit points changed for {StillSeconds} s.");
        if (now - fightingSince > LongestFightSeconds)
            throw new PlayException($"A fight lasts over {LongestFightSeconds} s.");
    }
}
