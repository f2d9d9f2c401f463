/*
 * Builds two popups of rows: four leaderboards in a fixed grid, and achievements in a scrolling
 * list whose length follows BoardIds. ScoreRow and MedalRow append a card to the list node and
 * return it, so the dictionaries for the components are filled while the rows are laid out. The
 * components can then find a row by its key instead of its position.
 */
namespace FiveBanners.Game;

/// <summary>The screens of the leaderboards and the achievements.</summary>
internal static class BoardTemplates
{
    private const float Width = 660;
    private const float RowWidth = 588;

    public static Node Leaderboards()
    {
        var screen = Kit.PopupScreen("UI_381", Width, 740);
        // The grid's position is that of its first cell: 213 is one and a half times 142, which
        // centres the four rows at 213, 71, -71 and -213.
        var list = screen.Well("list", RowWidth + 24, 584).At(0, 8)
            .Grid("rows", RowWidth, 142, columns: 1).At(0, 213).Node;
        screen.Caption("UI_392", 22, RowWidth).Tinted(Theme.Muted).At(0, -318);
        // Rows appear from the top in the order of the entries, since each ScoreRow call appends
        // to the list.
        screen.Add(new LeaderboardScreen
        {
            BtnClose = screen.Child("BtnClose"),
            Rows = new Dictionary<LeaderboardType, Node>
            {
                [LeaderboardType.STAGE] = ScoreRow(list, "quest_stage", "UI_388"),
                [LeaderboardType.GROUP_LEVEL] = ScoreRow(list, "icon_group", "UI_386"),
                [LeaderboardType.PRESTIGE] = ScoreRow(list, "quest_prestige", "UI_387"),
                [LeaderboardType.ADEPT] = ScoreRow(list, "passive_adept", "UI_389"),
            },
        });
        return screen;
    }

    public static Node Achievements()
    {
        var screen = Kit.PopupScreen("UI_397", Width, 1020);
        var list = screen.Well("list", RowWidth + 32, 840).At(0, -62).Scroll("scroll", RowWidth + 20, 824)
            .List("rows", RowWidth, 132).Node;
        var total = screen.Counter("total", "shell_medal", 280, 56).At(0, 404);
        // ToDictionary throws on a repeated Group, so each may occur once in
        // BoardIds.Achievements, whose order is also the order on the screen.
        screen.Add(new AchievementScreen
        {
            BtnClose = screen.Child("BtnClose"),
            Total = total.Child<Label>("value"),
            Rows = BoardIds.Achievements.ToDictionary(entry => entry.Group, entry => MedalRow(list, entry.Steps)),
        });
        return screen;
    }

    private static Node ScoreRow(Node list, string icon, string key)
    {
        var row = list.Card("row", RowWidth, 132);
        row.Slot("frame", 100, tier: 3, icon).At(-228, 0);
        row.Caption(key, 30, 250).Left().At(-162, 22);
        row.Text("date", Theme.SmallText, 250).Left().Tinted(Theme.Muted).At(-162, -22);
        row.Text("score", 48, 170).Right().Tinted(Theme.Gold).At(268, 0);
        return row;
    }

    private static Node MedalRow(Node list, int steps)
    {
        var row = list.Card("row", RowWidth, 124);
        row.Slot("frame", 96, tier: 2).At(-232, 0);
        row.Text("name", 26, 440).Left().At(-170, 28);
        row.Progress("bar", Theme.Green, 200, 32).At(-70, -22);
        row.Text("percent", Theme.SmallText, 180).At(-70, -22);
        var medals = row.Grid("medals", 39, 0).At(64, -22).Node;
        // One medal per step, 39 apart from x 64 on. In one line, six end at 279, inside the
        // card's edge at 294, and a seventh would stick out.
        for (var step = 0; step < steps; step++) medals.Image("medal", "shell_medal", 40, 46);
        return row;
    }
}
