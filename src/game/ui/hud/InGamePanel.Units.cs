/*
 * Shows the faces, hit points and stat totals of the hero and the mercenaries, and greys whoever
 * dies. RefreshPanel sets HeroUnit and MerUnits; the set-up methods then fill in icons and
 * buttons, and the update methods rewrite the numbers. Stat labels go through ShowStat, which
 * compares each total with the last one shown and formats only on a change.
 */
namespace FiveBanners.Game;

// What the HUD shows of the hero and the mercenaries. A mercenary's index in MerUnits selects its widgets.
public sealed partial class InGamePanel
{
    public required Picture HeroFace;
    public required Picture HeroHp;

    /// <summary>Damage, defence and hit points.</summary>
    public required Label[] HeroStat;

    public required Picture[] MerIcons;
    public required Node MerDetailInfo;
    public required Label[] MerAttLbls;
    public required Label[] MerDefLbls;
    public required Label[] MerHpLbls;

    // The totals that the labels show, so that a steady frame formats nothing.
    private readonly (double Dam, double Def, double Hp)[] shownMerStats =
        new (double, double, double)[Helper.MaxMerEquipCount];
    private double PrevDam, PrevDef, PrevHp;

    public Pc HeroUnit { get; private set; } = null!;

    public List<Unit> MerUnits { get; private set; } = [];

    public void HeroStatUpdate()
    {
        // The frame loop calls this steadily, so a hero unit that no longer exists must be let
        // pass: bar and labels then keep their last values.
        if (!HeroUnit.Exists()) return;
        var stats = HeroUnit.StatInfo;
        HeroHp.FillAmount = (float)HeroUnit.CurHp / stats.TotalHp;
        ShowStat(HeroStat[0], stats.TotalDamage, ref PrevDam);
        ShowStat(HeroStat[1], stats.TotalDefence, ref PrevDef);
        ShowStat(HeroStat[2], stats.TotalHp, ref PrevHp);
    }

    public void OnRefreshMerInfo()
    {
        for (var i = 0; i < MerUnits.Count; i++)
        {
            var stats = MerUnits[i].StatInfo;
            ShowStat(MerAttLbls[i], stats.TotalDamage, ref shownMerStats[i].Dam);
            ShowStat(MerDefLbls[i], stats.TotalDefence, ref shownMerStats[i].Def);
            ShowStat(MerHpLbls[i], stats.TotalHp, ref shownMerStats[i].Hp);
        }
    }

    public void OnDeadMercenarys(Unit merUnit)
    {
        // IndexOf gives -1 for a unit that is not in MerUnits, and the icons are then left alone.
        if (MerUnits.IndexOf(merUnit) is var index and >= 0) MerIcons[index].IsGrey = true;
    }

    public void OnDeadHero()
    {
        HeroFace.IsGrey = true;
        HeroStatUpdate();
        for (var slot = 0; slot < HeroSkills.Length; slot++) ShowSkill(slot, isReady: false);
    }

    private static void ShowStat(Label label, double total, ref double shown)
    {
        // The remembered totals start at 0, so a first total of 0 would pass for one already
        // shown; the test for an empty label gets it written.
        if (total == shown && label.Text is not "") return;
        shown = total;
        label.Text = UIManager.TransitionAlphabet(total);
    }

    private void SetUpHero()
    {
        var row = Rows.Unit(HeroUnit._UnitInfo.UnitId);
        Node.Child<Label>("Hero/Info/name").Text = Helper.GetUnitName(row.GetUnitID());
        HeroFace.SpriteName = row.GetFaceIcon();
        foreach (var (slot, icon) in HeroSkills.Index())
        {
            ShowIcon(icon, HeroUnit.SkillDatas[slot].SkillTable);
            // Each turn of the loop has its own slot variable, so a button keeps the number of its
            // own skill.
            ButtonOf(icon).OnClick(() => OnClickHeroSkill(isAuto: false, slot));
        }
    }

    private void SetUpMercenaries()
    {
        Node.Child("Mercenary/BtnDetail").OnClick(ToggleMerDetail);
        foreach (var (i, icon) in MerIcons.Index())
        {
            var isPresent = i < MerUnits.Count;
            // With 2 mercenaries, indexes 0 and 1 show; from 2 on the icon's button and the stat
            // block are hidden and the rest is skipped, as MerUnits[i] would be out of range.
            ButtonOf(icon).Active = MerAttLbls[i].Node.Parent!.Active = isPresent;
            if (!isPresent) continue;

            var info = MerUnits[i]._UnitInfo;
            icon.SpriteName = Rows.Unit(info.UnitId).GetFaceIcon();
            icon.Node.Parent!.Require<Picture>().SpriteName = Theme.SlotOf(info.Grade);
            ShowLevel(i);
        }
    }

    private void ToggleMerDetail()
    {
        MerDetailInfo.Active = !MerDetailInfo.Active;
        // OnLateFrame refreshes these labels only while the block is open, so they can be out of
        // date at the moment of opening.
        OnRefreshMerInfo();
    }
}
