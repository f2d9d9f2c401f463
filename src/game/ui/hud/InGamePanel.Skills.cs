/*
 * Runs the hero's skill buttons and the leader's spell buttons from the tap through the cool-down
 * to ready again. A successful use flags its slot in UseSkillArr or UseLeaderSkill, and the
 * cool-down methods touch flagged slots alone until progress reaches 1 and the flag drops. The
 * hero's progress is merely read here, while a spell's is moved on here through CoolTimeUpdate.
 * SetUpSpells must have filled _LeaderSkill before a spell can be tapped or cool down.
 */
namespace FiveBanners.Game;

// The buttons of the hero's skills and of the leader's spells.
public sealed partial class InGamePanel
{
    public const int SpellSlots = 2;

    private const float AutoSkillSeconds = 0.5f;

    /// <summary>Each icon fills as its skill cools down, over the grey sibling "disable".</summary>
    public required Picture[] HeroSkills;

    public required Node[] HeroPressSkill;
    public required Node[] HeroEnableSkill;
    public required Node[] SkillDisableBall;
    public required Picture[] SpellSkills;
    public required Node[] SpellPressSkill;
    public required Node[] SpellEnableSkill;
    public required Label[] LeaderSkillCool;

    private readonly SpellSkill _SpellSkill = new();
    private readonly LeaderSkill?[] _LeaderSkill = new LeaderSkill?[SpellSlots];

    // True while the HUD follows that cool-down.
    private readonly bool[] UseSkillArr = new bool[Unit.SkillSlots];
    private readonly bool[] UseLeaderSkill = new bool[SpellSlots];

    /// <summary>
    /// The number last written to each label, or null for none, so that the text changes only when
    /// the whole second does.
    /// </summary>
    private readonly int?[] shownSpellSeconds = new int?[SpellSlots];
    private float AutoDelay;
    private int AutoSkillNum;

    /// <param name="isAuto">Leaves a hero alone that is between two tiles.</param>
    /// <param name="arr">The skill's slot.</param>
    public void OnClickHeroSkill(bool isAuto, int arr)
    {
        if (!InGameInfo.IsGameStart || HeroUnit.IsDead || (isAuto && !HeroUnit.HoldsTile)) return;
        if (!HeroUnit.UseSkill(arr)) return;

        HeroPressSkill[arr].Replay();
        ShowSkill(arr, isReady: false);
        // Set after ShowSkill, which clears this flag; in the other order the icon would stay
        // empty, as FollowSkillCoolDowns would skip the slot.
        UseSkillArr[arr] = true;
        if (IsPreview)
            SkillPreViewDesc.Text = Helper.GetHeroSkillDesc(HeroUnit._UnitInfo, HeroUnit.SkillDatas[arr].SkillTable);
        EffectManager.PlaySkillMotionEffect(HeroUnit);
    }

    public void OnClickSpell(int slotNum)
    {
        // UseSkill is asked last, so an empty slot or a fight that has not begun never reaches it.
        if (_LeaderSkill[slotNum] is not { } spell || !InGameInfo.IsGameStart || !spell.UseSkill()) return;

        ShowSpell(slotNum, progress: 0);
        _SpellSkill.PlaySpell(spell.SkillId, spell.SkillLevel);
        InGameInfo.Instance.AddQuestData(QuestGroupType.QG_QUEST_USE_LEADER_SKILL, 1);
    }

    private static void ShowIcon(Picture icon, DataSkillTable skill) =>
        icon.SpriteName = icon.Node.Parent!.Child<Picture>("disable").SpriteName = skill.GetIcon();

    private void ShowSkill(int slot, bool isReady)
    {
        UseSkillArr[slot] = false;
        HeroEnableSkill[slot].Active = isReady;
        SkillDisableBall[slot].Active = !isReady;
        HeroSkills[slot].FillAmount = isReady ? 1 : 0;
    }

    private void FollowSkillCoolDowns()
    {
        for (var slot = 0; slot < HeroSkills.Length; slot++)
        {
            if (!UseSkillArr[slot]) continue;
            // For a hero skill CoolTimeValue serves as a fraction that is full at 1; for a spell,
            // ShowSpell prints it as seconds.
            HeroSkills[slot].FillAmount = HeroUnit.SkillDatas[slot].CoolTimeValue;
            if (HeroSkills[slot].FillAmount >= 1) ShowSkill(slot, isReady: true);
        }
    }

    /// <summary>Under the buff, tries the skills in turn; a try that fails moves on all the same.</summary>
    private void AutoSkill()
    {
        AutoDelay += Time.Delta;
        if (AutoDelay < AutoSkillSeconds) return;
        AutoDelay = 0;
        if (_GM.GetADBuffDataForPackType(ADBuffTypePack.AUTO_SKILL, true) is not { Duration: > 0 }) return;

        // With three skills, a stored 3 wraps to slot 0 and leaves 1 for the next try.
        var slot = AutoSkillNum % HeroSkills.Length;
        AutoSkillNum = slot + 1;
        OnClickHeroSkill(isAuto: true, slot);
    }

    private void SetUpSpells()
    {
        foreach (var (slot, icon) in SpellSkills.Index())
        {
            // GetEquipLeaderSkill is asked with slots counted from 1. A preview gets null in each
            // slot, which hides the buttons.
            var spell = _LeaderSkill[slot] = IsPreview ? null : _GM.GetEquipLeaderSkill(slot + 1);
            ButtonOf(icon).Active = spell is not null;
            SpellEnableSkill[slot].Active = UseLeaderSkill[slot] = false;
            if (spell is null) continue;

            spell.RefreshCoolTime();
            ShowIcon(icon, Rows.Skill(spell.SkillId, spell.SkillLevel));
            ButtonOf(icon).OnClick(() => OnClickSpell(slot));
            // A step of 0 seconds yields the present progress, so a spell still cooling is flagged
            // again after the reset above.
            ShowSpell(slot, spell.CoolTimeUpdate(0));
        }
    }

    private void AdvanceSpellCoolDowns()
    {
        for (var slot = 0; slot < SpellSlots; slot++)
            if (UseLeaderSkill[slot] && _LeaderSkill[slot] is { } spell)
                ShowSpell(slot, spell.CoolTimeUpdate(InGameInfo.DeltaTime));
    }

    private void ShowSpell(int slot, float progress)
    {
        var isCooling = progress < 1;
        SpellPressSkill[slot].Active = UseLeaderSkill[slot] = isCooling;
        SpellEnableSkill[slot].Active = !isCooling;
        SpellSkills[slot].FillAmount = progress;

        // Rounded, so 4.6 shows "05" and 0.4 shows "00" while still cooling; null formats as empty
        // text and clears the label once ready.
        int? seconds = isCooling ? (int)MathF.Round(_LeaderSkill[slot]!.CoolTimeValue) : null;
        if (seconds == shownSpellSeconds[slot]) return;
        shownSpellSeconds[slot] = seconds;
        LeaderSkillCool[slot].Text = $"{seconds:00}";
    }
}
