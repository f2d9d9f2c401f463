/*
 * Binds one buff to its node in the list: the constructor writes the name, icon and mark once, and
 * Refresh draws what can change.
 */
namespace FiveBanners.Game;

/// <summary>One row of the list of buffs in force.</summary>
internal sealed class BuffRow
{
    private readonly Node onSwitch;
    private readonly Node offSwitch;
    private readonly Picture icon;
    private readonly BuffClock clock;

    public BuffRow(Node node, ADBuffData buff, Action onSwitched)
    {
        Buff = buff;
        var row = Rows.Buff(buff.BuffType);
        (onSwitch, offSwitch) = (node.Child("BtnOn"), node.Child("BtnOff"));
        icon = node.Child<Picture>("icon");
        clock = new BuffClock(node.Child<Label>("time"));

        (node.Name, node.Active) = ($"{buff.BuffType}", true);
        node.Child<Label>("name").Text = LocManager.GetUIGroup(row.GetSimpleDesc());
        node.Child("always").Active = buff.State == ADBuffData.AlwaysOn;
        icon.SpriteName = row.GetIcon();
        // Both switches run the same callback, which gets no argument, so it has to read the buff
        // to know which way to switch.
        onSwitch.OnClick(onSwitched);
        offSwitch.OnClick(onSwitched);
        Refresh();
    }

    public ADBuffData Buff { get; }

    /// <summary>
    /// The constructor makes the first call; run it again after the buff's state changes.
    /// </summary>
    public void Refresh()
    {
        onSwitch.Active = Buff.State == ADBuffData.Running;
        offSwitch.Active = icon.IsGrey = Buff.IsPaused;
        clock.Show(Buff);
    }
}
