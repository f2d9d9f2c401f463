/*
 * Shows the achievement progress handed to Show, one row for each group in BoardIds.Achievements.
 * Each step's percentage is looked up by its id; ShowRow then draws the group's medals, bar and
 * current goal from these, while Show adds up the unlocked steps for the total. Rows must hold a
 * node for each of those groups, or the lookup throws.
 */
namespace FiveBanners.Game;

/// <summary>The achievements as the game services know them: a medal for each step, and the way to the next.</summary>
public sealed class AchievementScreen : UIBasePanel
{
    private const double Unlocked = 100;

    public required Node BtnClose;
    public required Label Total;

    /// <summary>Each with "frame/icon", "name", "bar", "percent", and one child of "medals" for each step.</summary>
    public required IReadOnlyDictionary<QuestGroupType, Node> Rows;

    public override void UIInit()
    {
        base.UIInit();
        BtnClose.OnClick(Shout);
    }

    public void Show(IReadOnlyDictionary<string, double> progress)
    {
        var ids = World.Current.Get<BoardIds>();
        var (won, all) = (0, 0);
        foreach (var (group, steps) in BoardIds.Achievements)
        {
            // A step whose id has no entry in the progress counts as 0 per cent.
            var percents = Enumerable.Range(1, steps)
                .Select(step => progress.GetValueOrDefault(ids.Of(group, step)!)).ToArray();
            ShowRow(group, percents);
            won += percents.Count(percent => percent >= Unlocked);
            all += steps;
        }

        Total.Text = LocManager.FormatUI("UI_393", won, all);
    }

    private void ShowRow(QuestGroupType group, double[] percents)
    {
        var row = Rows[group];
        foreach (var (medal, percent) in row.Child("medals").GetAllInTree<Picture>().Zip(percents))
            (medal.IsGrey, medal.Node.Opacity) = percent >= Unlocked ? (false, 1) : (true, 0.35f);

        // Index of the first step still locked, held to the last one when all are unlocked: 100,
        // 40, 0 gives 1, while 100, 100, 100 gives 3, cut to 2.
        var next = Math.Min(percents.TakeWhile(percent => percent >= Unlocked).Count(), percents.Length - 1);
        var steps = DatabaseManager.Instance.GetQuestListForType((int)QuestType.QT_ACHIEVEMENT)!
            .FindAll(step => step.GetGroupType() == (uint)group);
        // The table's order must match the step order; the clamp covers a table with fewer steps
        // than BoardIds lists.
        var goal = steps[Math.Min(next, steps.Count - 1)];
        row.Child<Picture>("frame/icon").SpriteName = goal.GetIcon();
        row.Child<Label>("name").Text = LocManager.FormatUI($"{group}", goal.GetConValue());
        row.Child<ProgressBar>("bar").Value = (float)(percents[next] / Unlocked);
        row.Child<Label>("percent").Text = $"{percents[next]:0}%";
    }
}
