using System.Text.Json;

namespace FiveBanners.Services;

/// <summary>The player's best scores and achievements, in one file. Neither ever goes down.</summary>
internal sealed class LocalBoards(LocalLink link, string file, IServiceScreens screens) : IBoards
{
    private const double Unlocked = 100;

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private bool isStoreDue;

    // A file that could not be opened may be perfectly good, so this run's few records must not replace it.
    private bool isFileUnread;

    private Records Kept => field ??= Load();

    public void ReportScore(string boardId, long score)
    {
        if (link.Fails(ServiceFault.Boards) || score <= Kept.Scores.GetValueOrDefault(boardId)?.Value) return;
        Kept.Scores[boardId] = new BoardScore(score, link.Host.Clock.LocalNow);
        StoreSoon();
    }

    public void ReportProgress(string achievementId, double percent)
    {
        // Whole per cents only: every kill is reported, and must not cost a write.
        var reached = Math.Floor(Math.Min(percent, Unlocked));
        if (link.Fails(ServiceFault.Boards) || !(reached > Kept.Progress.GetValueOrDefault(achievementId))) return;
        Kept.Progress[achievementId] = reached;
        StoreSoon();
    }

    public void ShowLeaderboards() => link.Answer(() => screens.ShowLeaderboards(Kept.Scores));

    public void ShowAchievements() => link.Answer(() => screens.ShowAchievements(Kept.Progress));

    private Records Load()
    {
        try
        {
            // A pipe would hold the game until someone wrote to it; it is no file of the game's.
            if (AtomicFile.CouldBlock(file)) AtomicFile.MoveAside(file);
            return JsonSerializer.Deserialize<Records>(File.ReadAllBytes(file), Strict) ?? new Records([], []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            isFileUnread = error is not JsonException && File.Exists(file);
            return new Records([], []);
        }
    }

    private void StoreSoon()
    {
        if (isStoreDue || isFileUnread) return;
        isStoreDue = true;
        link.Answer(Store);
    }

    private void Store()
    {
        isStoreDue = false;
        var copy = new Records(new(Kept.Scores), new(Kept.Progress));
        // Should it fail, the records stay in memory, and the next report tries again.
        link.UseFiles(Write, static _ => { });

        bool Write()
        {
            AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(copy));
            return true;
        }
    }

    /// <summary>All that the boards' file holds.</summary>
    private sealed record Records(Dictionary<string, BoardScore> Scores, Dictionary<string, double> Progress);
}
