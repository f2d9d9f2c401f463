/*
 * Builds the top bar and wires it into a TopMenu component. The three counters are made first and
 * kept in an array, from which Build takes the value labels and derives a pulse and a spark for
 * each. Positions are worked out from Theme.Top, so the bar and the buttons below it move together
 * when that changes.
 */
namespace FiveBanners.Game;

/// <summary>The top bar: the flag, the three balances and the buttons under them.</summary>
internal static class TopMenuTemplate
{
    private const float CounterY = Theme.Top - 37;
    private const float ButtonY = Theme.Top - Theme.TopBarHeight - 42;

    /// <summary>The HUD lays its timer around this button.</summary>
    public static readonly Vector2 QuestButton = new(-224, ButtonY);

    public static Node Build()
    {
        var bar = Kit.Screen(Depths.TopBar);
        // Its counters change now and then; the rest lies still over the field.
        bar.Add<StillLayer>();
        var band = bar.Image("band", "ui_topbar", Canvas.Width, 88).At(0, Theme.Top - 44).Node;
        band.Add(new TouchArea { Size = new Vector2(Canvas.Width, Theme.TopBarHeight), Offset = new Vector2(0, 6) });

        var wealth = bar.Group("Wealth");
        // The order gold, cash, prestige is relied on below: labels are taken by index, and
        // AniTween and AddEff come out in the same order.
        Node[] counters =
        [
            wealth.Counter("Gold", "resource_gold", 222).At(-149, CounterY),
            wealth.Counter("Cash", "resource_gem", 180).At(62, CounterY),
            wealth.Counter("Prestige", "resource_crown", 180).At(254, CounterY),
        ];
        // Paired with the counters by position. Zip stops at the shorter list, so a new counter
        // without a colour here would get no spark.
        Color[] sparks = [Theme.Gold, Theme.Violet, Theme.Gold];

        // The gold counter gives up its right end to the button.
        var gold = counters[0].Child<Label>("value").At(-2, 0);
        // The counter is 222 wide around -149 and ends at -38, as does the 46 wide button around
        // -61, which begins at -84. A label 124 wide around -151 ends at -89, just short of it.
        gold.Size = gold.Size with { X = 124 };
        wealth.IconButton("BtnAdd", Tone.Green, "icon_plus", 46).At(-61, CounterY);

        var flag = bar.Group("BtnFlag").At(-306, Theme.Top - 58).Tappable(80, 116);
        var shine = flag.Glow("eff", Theme.Gold.Faded(0.55f), 150).At(0, -6);
        var quest = bar.IconButton("BtnQuest", Tone.Plum, "icon_quest").At(QuestButton.X, QuestButton.Y);
        var reset = bar.IconButton("BtnPrestige", Tone.Plum, "icon_prestige").At(-148, ButtonY);

        bar.Add(new TopMenu
        {
            Gold = gold,
            Cash = counters[1].Child<Label>("value"),
            Prestige = counters[2].Child<Label>("value"),
            AniTween = [.. counters.Select(Pulse)],
            AddEff = [.. counters.Zip(sparks, Sparkle)],
            FlagEffGo = shine,
            FlagIcon = flag.Image("icon", "ui_flag"),
            GroupLv = flag.Text("level", 30, 50).At(0, -8),
            BtnQuest = quest,
            QuestAlarm = quest.Alarm().At(24, 22).Hidden(),
            BtnPrestige = reset,
            PrestigeAlarm = reset.Alarm().At(24, 22).Hidden(),
            BtnHelp = bar.IconButton("BtnHelp", Tone.Plum, "icon_help").At(240, ButtonY),
            BtnOption = bar.IconButton("BtnOption", Tone.Plum, "icon_settings").At(312, ButtonY),
        });
        return bar;
    }

    /// <summary>
    /// The burst hangs on the counter's icon, so it needs no position of its own.
    /// </summary>
    private static Node Sparkle(Node counter, Color color) => counter.Child("icon").Burst("eff", color.Faded(0.6f), 72);

    /// <summary>
    /// Only the number swells, to 1.16 at the start; the counter's frame and icon keep their size.
    /// </summary>
    private static ScaleTween Pulse(Node counter) =>
        counter.Child("value").Add(new ScaleTween { From = new(1.16f), Duration = 0.2f, Curve = Ease.Out });
}
