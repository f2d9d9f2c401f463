/*
 * Builds the HUD nodes above the field and returns the "Sky" group that holds them, except for two
 * round buttons hung straight on the HUD root. AddSky places the texts, then leaves the buff row,
 * the offer and the quest alarms to a helper each. Build finds the group's nodes by name
 * afterwards, so a rename here needs the same change there.
 */
namespace FiveBanners.Game;

// What hangs in the sky, around the top bar's buttons.
internal static partial class InGameTemplate
{
    private const int AlarmCount = 3;
    private const int BuffCount = 8;
    private const float ColumnX = 308;

    private static Node AddSky(Node hud)
    {
        hud.IconButton("BtnBuffPopup", Tone.Violet, "hud_buffs").At(240, 450);
        hud.IconButton("BtnLobby", Tone.Blue, "hud_lobby").At(312, 450);

        var sky = hud.Group("Sky");
        sky.Plaque("stage", "hud_plaque", 216, 52, 28).At(0, 524);
        sky.Text("retries", 22, 200).At(0, 481).Outline = 4;
        // PlaysOnEnable is left unset, unlike in the bursts below. Once started, the fade waits
        // 1.9 seconds and ends after 2.4.
        sky.Plaque("banner", "hud_banner", 480, 88, 46).At(0, 372).Node
            .Add(new AlphaTween { From = 1, To = 0, Delay = 1.9f, Duration = 0.5f });
        AddBuffs(sky);
        AddOffer(sky);
        AddAlarms(sky);
        return sky;
    }

    /// <summary>A label and its background on one node, so that they show and fade as one.</summary>
    private static Label Plaque(
        this Node parent, string name, string sprite, float width, float height, float textSize) =>
        parent.Image(name, sprite, width, height).Stretched().Node.Add(new Label
        {
            FontSize = textSize,
            Size = new Vector2(width * 0.8f, 0),
            Color = Theme.Cream,
            Outline = textSize * Theme.OutlineShare,
            OutlineColor = Theme.Ink,
        });

    private static void AddBuffs(Node sky)
    {
        var grid = sky.Grid("BuffGrid", 48, 48, isCentered: true).At(0, 439).Node.Tappable();
        // Build takes all children of the grid as buff icons, so add only chips here.
        for (var i = 0; i < BuffCount; i++) grid.Image("buff", "hud_chip", 46).Node.Image("icon", "", 34);
    }

    private static void AddOffer(Node sky)
    {
        var offer = sky.Group("BtnAD").At(ColumnX - 12, 350).Tappable(96).Hidden();
        // The end point is read from the node now, so At has to come first; otherwise the tween
        // would not end at (296, 350).
        offer.Add(new PositionTween { To = offer.LocalPosition, Duration = 0.6f, Curve = Ease.Smooth });
        offer.Rays("rays", Theme.Gold, 170);
        offer.Image("icon", "hud_offer", 96).Node.Bobbing(6, 0.6f);
    }

    private static void AddAlarms(Node sky)
    {
        const float offScreen = -120;
        var timer = sky.Image("timer", "hud_timer_track").Node;
        timer.LocalPosition = new Vector3(TopMenuTemplate.QuestButton, 0);
        var fill = timer.Image("fill", "hud_timer");
        fill.Fill = FillMode.Radial;
        timer.Add(new ProgressBar { Fill = fill });

        var alarms = sky.Group("Alarms").At(-ColumnX, 462);
        for (var i = 0; i < AlarmCount; i++)
        {
            // Rows stand at 0, -80 and -160 in the group, which is 462, 382 and 302 in the sky. A
            // bubble starts 120 to the left of its row's bursts.
            var y = -80 * i;
            alarms.QuestBubble($"QuestAlarm_{i}").At(offScreen, y).Tappable(76);
            alarms.RewardBurst($"gold_{i}", CostType.C_GOLD, Theme.Gold).At(0, y);
            alarms.RewardBurst($"gems_{i}", CostType.C_CASH, Theme.Violet).At(0, y);
        }
    }

    private static Node RewardBurst(this Node parent, string name, CostType currency, Color color)
    {
        var burst = parent.Burst(name, color, 190);
        // The coins arrive after 0.45 seconds, just as the fade from Burst ends. No reach points
        // left, as the column is at x = -308; default keeps one coin in the middle.
        foreach (var reach in (Vector3[])[new(20, 70, 0), new(64, 46, 0), new(84, 0, 0), new(56, -42, 0), default])
            burst.Image("coin", Theme.IconOf(currency), 38).Node
                .Add(new PositionTween { To = reach, Duration = 0.45f, Curve = Ease.Out, PlaysOnEnable = true });
        return burst;
    }
}
