/*
 * Builds the daily reward popup as one screen with three layers: the calendar, an item layer and a
 * unit reveal. Build makes all three before it adds DailyRewardPopup, because that component takes
 * references into each of them. DaySlot puts one slot into the calendar's grid and ItemLayer makes
 * a single large one; both carry a DailyRewardSlot, so the same component serves either.
 */
namespace FiveBanners.Game;

/// <summary>The week's calendar, and the layers that hand over today's reward.</summary>
internal static class DailyRewardTemplate
{
    public static Node Build()
    {
        var screen = Kit.Screen(Depths.Popup);
        var calendar = screen.Dialog("Calendar", "UI_533", 688, 820, close: null);
        calendar.Active = true;
        calendar.Caption("UI_534", 26, 600).At(0, 326);
        // Cells are 158 by 244, so from -237, 172 the fourth column lies at -237 + 3 * 158 = 237
        // and the second row at 172 - 244 = -72. The glow and the clerk are placed by hand around
        // that last cell and have to move with the grid.
        var grid = calendar.Grid("grid", 158, 244, columns: 4).At(-237, 172).Node;
        DaySlot(grid);

        // The week leaves the eighth place free.
        calendar.Glow("glow", Theme.Gold.Faded(0.3f), 220).At(237, -80);
        calendar.Actor("clerk", "idle").At(244, -176).Scaled(1.08f);
        calendar.Image("clock", "ui_counter", 400, 48).At(0, -232);

        var reward = ItemLayer(screen);
        var reveal = screen.UnitReveal();
        screen.Add(new DailyRewardPopup
        {
            GridTf = grid,
            UpdateTime = calendar.Text("countdown", 24, 370).At(0, -232),
            BtnOk = calendar.Button("BtnOk", Tone.Green, "UI_062", 280, 92).At(0, -324),
            RewardPopup = reward,
            UnitPopup = reveal,
            UnitBtnOk = reveal.Button("BtnOk", Tone.Green, "UI_062", 276, 104).At(0, UnitRevealTemplate.ButtonsY),
        });
        return screen;
    }

    private static void DaySlot(Node grid)
    {
        var slot = grid.Group("slot");
        // The arrays given to DailyRewardSlot all follow this order, so index 0 is past, 1 is
        // today and 2 is future in each. The rays and the selection go to index 1 and depend on it
        // too.
        Node[] looks = [Look("past", Theme.Muted), Look("today", Theme.Cream), Look("future", Theme.Cream)];
        looks[1].Rays("rays", Theme.Gold.Faded(0.7f), 146).At(0, 4);
        looks[1].Selection("select", 146, 230);
        var icon = slot.Image("icon", "", 112).At(0, 4);

        var stamp = slot.Image("stamp", "daily_stamp", 66).At(38, -28).Node;
        stamp.Add(new ScaleTween { From = new(3.2f), Duration = 0.3f, Curve = Ease.In });
        slot.Add(new DailyRewardSlot
        {
            TypeObjs = looks,
            Day = Array.ConvertAll(looks, look => look.Child<Label>("day")),
            RewardName = Array.ConvertAll(looks, look => look.Child<Label>("reward")),
            Icon = icon,
            GetIcon = stamp,
        });

        Node Look(string name, Color ink)
        {
            var look = slot.Image(name, $"daily_{name}").Node;
            look.Text("day", 24, 130).Tinted(ink).At(0, 87);
            look.Text("reward", 21, 132).Tinted(ink).At(0, -86);
            return look;
        }
    }

    private static Node ItemLayer(Node screen)
    {
        var layer = screen.Dialog("RewardPopup", "UI_535", 520, 620, close: null);
        var slot = layer.Well("slot", 440, 380).At(0, 50);
        slot.Rays("rays", Theme.Gold.Faded(0.7f), 380).At(0, 4);
        slot.Glow("glow", Theme.Gold.Faded(0.5f), 280).At(0, 4);
        var icon = slot.Group("goods").PopsIn(0.1f).Image("icon", "", 210);
        icon.Node.Bobbing(10, 1.1f);

        // This slot only ever shows today, and has no stamp.
        var day = slot.Badge("day", Theme.Blue, 110).At(0, 152).Scaled(1.25f).Child<Label>("lbl");
        var caption = slot.Text("reward", 40, 410).Tinted(Theme.Gold).At(0, -146);
        // All three indexes lead to the same label, so the text lands there whichever kind of day
        // is written. With no looks there is nothing to switch, and an empty group fills the
        // stamp's reference.
        slot.Add(new DailyRewardSlot
        {
            TypeObjs = [],
            Day = [day, day, day],
            RewardName = [caption, caption, caption],
            Icon = icon,
            GetIcon = slot.Group("stamp"),
        });

        layer.Button("BtnOk", Tone.Green, "UI_536", 280, 92).At(0, -220);
        layer.Effect("confetti", "store/confetti").At(0, 60);
        return layer;
    }
}
