/*
 * Builds the lobby's node tree and gives the parts that change at run time to one LobbyPanel.
 * Build makes the camp, the squad, the shade and the buttons in that order, then the panel, whose
 * initializer finds buttons by name and builds the two dialogs. The helpers return the label or
 * root node that the panel needs, so renaming a button or moving a call can break that wiring.
 */
namespace FiveBanners.Game;

/// <summary>The lobby: the squad before the banners, the buttons, and the dialogs of its gifts.</summary>
internal static class LobbyTemplate
{
    private const float DaisY = -130;
    private const float BarHeight = 156;
    private const float BattleY = -398;

    // Feet and scale for each slot of the squad: pairs that fan out behind the hero.
    private static readonly (float X, float Y, float Scale)[] Places =
        [(-176, -196, 1), (176, -196, 1), (-104, -58, 0.9f), (104, -58, 0.9f), (-266, -104, 0.92f), (266, -104, 0.92f)];

    public static Node Build()
    {
        var screen = Kit.Screen();
        BuildCamp(screen.Group("Camp"));
        var squad = screen.Group("Squad");
        // Select keeps the order of Places, so its entry 0 becomes "mer_0" and the first of
        // MerRoots; reordering Places moves the mercenaries.
        Node[] mercenaries = [.. Places.Select((place, slot) => Holder(squad, $"mer_{slot}", place, Theme.Cream))];
        var hero = Holder(squad, "hero", (0, -226, 1.2f), Theme.Gold);

        // Added between the squad and the buttons, so that it shades the camp without dimming the
        // controls.
        screen.Dusk(380, 0.9f);
        var buttons = screen.Group("Button");
        var groupName = BuildGroupPlate(buttons);
        var stage = BuildBattleRow(buttons);
        BuildBar(buttons);

        // The rows must be built before this, because the alarms are hung on BtnMer from BuildBar
        // and on BtnTrophy from BuildBattleRow through Child.
        screen.Add(new LobbyPanel
        {
            _ShoutType = ShoutType.Quit,
            HeroRoot = hero,
            MerRoots = mercenaries,
            GroupName = groupName,
            StageNumber = stage,
            MerAlarm = buttons.Child("BtnMer").Alarm().At(46, 48),
            AchieAlarm = buttons.Child("BtnTrophy").Alarm().At(38, 38),
            OpenEventPop = BuildWelcome(screen),
            UpdateRewardPop = BuildReward(screen),
        });
        return screen;
    }

    private static void BuildCamp(Node camp)
    {
        foreach (var (index, tribe) in TribeLook.Parade.Index())
        {
            // Index 0 gives place -2, so x = -272 and y = -130 + 128 - 52 = -54, while index 2
            // stands at (0, -2): the row sinks towards its ends.
            var place = index - 2;
            camp.Banner(tribe).At(place * 136, DaisY + 128 - 13 * place * place).Scaled(0.88f);
        }

        // The dais is added after the banners, so it needs a negative depth to lie behind them.
        camp.Image("dais", "lobby_dais").At(0, DaisY).Node.Depth = -1;
    }

    // Whoever stands left of the hero is mirrored, so that the squad faces inwards.
    private static Node Holder(Node squad, string name, (float X, float Y, float Scale) place, Color ring)
    {
        var holder = squad.Group(name).At(place.X, place.Y);
        // The sign goes on x alone: slot 0 gets (-1, 1), slot 3 gets (0.9, 0.9), and the hero at x
        // = 0 is not mirrored.
        holder.LocalScale = new Vector3(place.X < 0 ? -place.Scale : place.Scale, place.Scale, 1);
        // Depth grows as y falls, so whoever stands lower covers those further back: the hero has
        // 226, the first pair 196, the second 58.
        holder.Depth = (int)-place.Y;
        holder.Image(UnitModels.Decoration, "lobby_ring").Tinted(ring.Faded(0.8f));
        return holder;
    }

    private static Label BuildGroupPlate(Node buttons)
    {
        var plate = buttons.Image("BtnMerGroup", "ui_ribbon", 480, 84).At(0, 418).Node.Tappable();
        return plate.Text("name", 34, 340).At(0, 7);
    }

    private static Label BuildBattleRow(Node buttons)
    {
        buttons.Glow("glow", Theme.Gold.Faded(0.4f), 420).At(0, BattleY);
        var battle = buttons.BlankButton("BtnBattle", Tone.Gold, 400, 136).At(0, BattleY)
            .Sounding(SFXUIType.BTN_BATTLE);
        battle.Image("icon", "icon_battle", 104).At(-128, 6).Node.Pulsing(1.08f, 0.7f);
        battle.Caption("UI_375", 46, 240).At(52, 24);

        RoundButton(buttons, "BtnTrophy", "icon_trophy", "UI_380").At(-282, BattleY + 10);
        RoundButton(buttons, "BtnRank", "icon_ranking", "UI_381").At(282, BattleY + 10);
        return battle.Text("stage", 26, 240).At(52, -24);
    }

    private static Node RoundButton(Node buttons, string name, string icon, string key)
    {
        var button = buttons.IconButton(name, Tone.Plum, icon, 108);
        button.Caption(key, 24, 120).At(0, -54);
        return button;
    }

    private static void BuildBar(Node buttons)
    {
        const float top = Theme.Bottom + BarHeight;
        const float width = 132;
        buttons.Solid("edge", Theme.Ink, Canvas.Width, 12).At(0, top);
        // Reaches from top - 6, where the 12 high edge strip ends, down to top - 156, which is
        // Theme.Bottom, so no gap shows at either end.
        buttons.Solid("bar", Theme.Well, Canvas.Width, BarHeight - 6).At(0, top - 3 - BarHeight / 2);
        buttons.Solid("trim", Theme.Gold, Canvas.Width, 4).At(0, top);

        (string Name, string Icon, string Key)[] entries =
        [
            ("BtnHero", "icon_hero", "UI_376"),
            ("BtnMer", "icon_mercenary", "UI_377"),
            ("BtnStore", "icon_store", "UI_378"),
            ("BtnBossRaid", "icon_boss_raid", "UI_379"),
            ("BtnCafe", "icon_forum", "UI_382"),
        ];
        // Tiles of 132 with gaps of 7 step by 139, so the five entries run from x = -278 to 278;
        // another entry would need a new middle index.
        foreach (var (index, (name, icon, key)) in entries.Index())
            buttons.TileButton(name, Tone.Plum, icon, key, width, 126).At((index - 2) * (width + 7), top - 77);
    }

    private static Node BuildWelcome(Node screen)
    {
        var dialog = screen.Dialog("OpenEventPop", "UI_383", 640, 560, close: null);
        dialog.Caption("UI_384", 28, 560).Wrapped(90).At(0, 165);
        Gift(dialog, "gold", Theme.IconOf(CostType.C_GOLD), 180).At(-192, -10);
        Gift(dialog, "cash", Theme.IconOf(CostType.C_CASH), 180).At(0, -10);
        Gift(dialog, "prestige", Theme.IconOf(CostType.C_PRESTIGE), 180).At(192, -10);
        dialog.Button("BtnOk", Tone.Green, "UI_385", 280, 92).At(0, -195);
        return dialog;
    }

    private static Node BuildReward(Node screen)
    {
        var dialog = screen.Dialog("UpdateRewardPop", "", 560, 480, close: null);
        Gift(dialog, "slot", "pack_gem_2", 440, 250).At(0, 45);
        dialog.Button("BtnOk", Tone.Green, "UI_385", 280, 92).At(0, -155).Sounding(SFXUIType.GEM);
        return dialog;
    }

    /// <summary>
    /// Contents scale with the well: 180 by 220 gives rays of 180 and an icon of 99, while 440 by
    /// 250 gives 220 and 137.5. The value stays 36 above the bottom edge at any height.
    /// </summary>
    private static Node Gift(Node dialog, string name, string icon, float width, float height = 220)
    {
        var gift = dialog.Well(name, width, height);
        gift.Rays("rays", Theme.Gold.Faded(0.5f), Math.Min(width, height - 30)).At(0, 22);
        gift.Image("icon", icon, Math.Min(width, height) * 0.55f).At(0, 20).Node.Bobbing(6, 1.1f);
        gift.Text("value", 28, width - 20).At(0, 36 - height / 2);
        return gift;
    }
}
