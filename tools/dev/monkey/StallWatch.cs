/*
 * Measures how long the game has waited for the same thing without progress. CurrentWait names the
 * wait and its limit, and Look starts timing anew whenever the wait or a sign of progress changes.
 */
namespace FiveBanners.Dev;

/// <summary>Notices when something that ends by itself does not.</summary>
public sealed class StallWatch(TestGame game)
{
    private const double PauseSeconds = 20;
    private const double FightSeconds = 180;

    private object? progress;
    private double since;

    /// <summary>What has gone on for too long, if anything has.</summary>
    public string? Look()
    {
        var (wait, patience) = CurrentWait();
        var (stage, player) = (InGameInfo.Existing, GameManager.Instance._UserInfo);
        // Compared by value. A kill, a retry or a new stage gives a fight its full time again, and
        // the new World after a restart clears an old stall.
        var now = (wait, game.World, stage, stage?.MonsterKillCount, stage?.RetryCount, player?.StageNumber);
        if (!now.Equals(progress)) (progress, since) = (now, game.SecondsPlayed);
        return game.SecondsPlayed - since > patience ? wait : null;
    }

    /// <summary>
    /// The default has a null Wait and no patience, so Look returns null however long it lasts. The
    /// scene change is asked about first, as it outranks whatever the stage is doing.
    /// </summary>
    private static (string? Wait, double Patience) CurrentWait()
    {
        if (SceneManager.Instance.IsChangingScene) return ("the curtain stays", PauseSeconds);
        if (SceneManager.CurGameType != GameType.Stage) return default;
        if (InGameInfo.IsGameStart) return ("nobody wins the fight", FightSeconds);
        return UIManager.Instance.GetUiPanel<FlagPopup>() is { IsPrestiging: true }
            ? default
            : ("no fight begins", PauseSeconds);
    }
}
