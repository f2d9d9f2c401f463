/*
 * Fills the row of each leaderboard type in Rows from scores keyed by board id, which BoardIds
 * supplies for the type.
 */
namespace FiveBanners.Game;

/// <summary>The player's best score on each leaderboard.</summary>
public sealed class LeaderboardScreen : UIBasePanel
{
    public required Node BtnClose;

    /// <summary>Each with the labels "score" and "date".</summary>
    public required IReadOnlyDictionary<LeaderboardType, Node> Rows;

    public override void UIInit()
    {
        base.UIInit();
        BtnClose.OnClick(Shout);
    }

    public void Show(IReadOnlyDictionary<string, BoardScore> scores)
    {
        foreach (var (type, row) in Rows)
        {
            // A board without a score yields null, which becomes a dash and the text UI_390 below,
            // so a row never keeps its earlier content.
            var best = scores.GetValueOrDefault(World.Current.Get<BoardIds>().Of(type)!);
            row.Child<Label>("score").Text = best is null ? "-" : $"{best.Value:N0}";
            row.Child<Label>("date").Text = best is { Date: var date }
                ? LocManager.FormatUI("UI_391", date.Year, date.Month, date.Day)
                : LocManager.GetUIGroup("UI_390");
        }
    }
}
