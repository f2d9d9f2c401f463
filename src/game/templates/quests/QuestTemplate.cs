/*
 * Builds the quest popup: two tabs, a scrolling list, and a timer beside BtnAll at the bottom.
 * AddTab makes two faces for a tab, and AddRow makes a single row that holds the pieces for its
 * different states. QuestPopup receives the grid, the tab faces, the alarms and the timer, while
 * the row's pieces can be reached by name below the grid.
 */
namespace FiveBanners.Game;

/// <summary>The list of quests and achievements.</summary>
internal static class QuestTemplate
{
    private const float TabY = 412;

    public static Node Build()
    {
        // Under the top bar, whose counters show the rewards coming in.
        var screen = Kit.PopupScreen("UI_426", 680, 1020).At(0, -88);
        screen.Depth = Depths.Sheet;

        var quests = AddTab(screen, "TabQuest", "UI_420", -157);
        var achievements = AddTab(screen, "TabAchiev", "UI_421", 157);
        var list = screen.Well("list", 628, 744).At(0, -8).Scroll("scroll", 620, 732).List("grid", 608, 114);
        AddRow(list.Node);

        var timer = screen.Progress("timer", Theme.Blue, 330, 24).At(-140, -454);
        // Lies over the same stretch as the timer and its label, 330 wide around x -140, so they
        // overlap when shown together.
        screen.Text("hint", 22, 330).Keyed("UI_427").Wrapped(70).Tinted(Theme.Muted).At(-140, -436);
        screen.Button("BtnAll", Tone.Gold, "UI_422", 250, 88).At(186, -436);

        // The alarms follow the order of the tabs, quests first. Each sits 17 inside its tab's
        // right edge: -157 + 154 - 17 is -20, and 157 + 154 - 17 is 294.
        screen.Add(new QuestPopup
        {
            SlotGrid = list.Node,
            TapQuest = quests,
            TapAchiev = achievements,
            TapNewAlarm = [screen.Alarm().At(-20, TabY + 26).Hidden(), screen.Alarm().At(294, TabY + 26).Hidden()],
            AutoClearTimer = timer,
            AutoClearTimeLbl = timer.Node.Text("time", Theme.BodyText, 330).At(0, 34),
        });
        return screen;
    }

    /// <summary>
    /// Element 0 is the chosen face and element 1 the plain one, in the same place; only the plain
    /// face is made tappable.
    /// </summary>
    private static Node[] AddTab(Node screen, string name, string key, float x) =>
    [
        screen.TabFace($"{name}On", key, isChosen: true, 308).At(x, TabY),
        screen.TabFace(name, key, isChosen: false, 308).At(x, TabY).Tappable(),
    ];

    private static void AddRow(Node grid)
    {
        const float textLeft = -196, barWidth = 226, lineY = -19;
        var row = grid.Card("slot", 604, 108);
        row.Image("back", "ui_bubble", 86).At(-249, 2);
        row.Image("icon", "", 64).At(-249, 4);
        row.Text("name", Theme.BodyText, 366).Left().At(textLeft, 25);

        // The track is placed by its centre and the name by its left edge, hence the added half:
        // -196 + 113 is -83.
        row.Image("track", "ui_bar_track", barWidth, 32).At(textLeft + barWidth / 2, lineY);
        row.Image("slider", "ui_bar_fill", barWidth - 8, 24).Tinted(Theme.Green).At(textLeft + barWidth / 2, lineY).Node
            .Text("value", Theme.SmallText, barWidth - 20);
        row.Image("get", "", 36).At(58, lineY).Node
            .Text("value", Theme.BodyText, 92).Left().Tinted(Theme.Gold).At(22, 0);

        // BtnReward, BtnTemp and BtnClear share one size and place, so they cover each other
        // unless just one is active. None is switched off here.
        row.Button("BtnReward", Tone.Green, "UI_423", 116, 80).At(234, 2).Sounding(SFXUIType.NONE);
        row.Image("BtnTemp", "ui_well", 116, 80).Tinted(Color.White.Faded(0.45f)).At(234, 2).Node.Tappable()
            .Caption("UI_424", 22, 100).Tinted(Theme.Muted);
        var done = row.Well("BtnClear", 116, 80).At(234, 2).Tappable();
        done.Image("check", "icon_check", 40).At(0, 13);
        done.Caption("UI_425", Theme.SmallText, 100).Tinted(Theme.Muted).At(0, -20);
    }
}
