namespace FiveBanners.Game;

/// <summary>The hero screen: browses the heroes, equips one, and raises or resets its skills and passives.</summary>
public sealed partial class HeroPanel : UIBasePanel
{
    private const int EquipEntry = 0;
    private const int InUseEntry = 1;
    private const int StoreEntry = 2;
    private const float JumpStrength = 500;

    public required ScrollView HeroScrollGo;

    /// <summary>Buys the first level of a passive. Its parent is the group of both buy buttons and the price.</summary>
    public required Node BtnGetSkill;
    public required OnButtonRelease BtnEnchant;

    /// <summary>Equip, in use, buy in the store.</summary>
    public required IReadOnlyList<Node> EntryGo;
    public required Node HeroSlotGridTf;
    public required Node SelectIcon;
    public required Label HeroName, HeroJob, HeroLv, HeroDesc;
    public required Label EnchantCost;

    /// <summary>Name, cool-down, description, condition.</summary>
    public required IReadOnlyList<Label> DetailSkill;

    /// <summary>Damage, defence, hit points.</summary>
    public required Label[] Stats;

    /// <summary>The three skills, the adept passive, the enchant passive.</summary>
    public required IReadOnlyList<Label> SkillLv;
    public required Picture HeroFace;
    public required Picture DetailSkillIcon;

    /// <summary>The three skills, then the innate, the adept and the enchant passive.</summary>
    public required IReadOnlyList<Picture> Skills;

    public required UnitStand Stand;

    /// <summary>The colours of each tribe, by its number.</summary>
    public required IReadOnlyList<Node> TribeObjs;
    public required Node HeroBurst;

    // The owned record, or a stand-in that is never saved. Set by the first show.
    private UnitInfo hero = null!;

    public string SelectHeroId { get; private set; } = "";

    /// <summary>The place of the selected hero in the list.</summary>
    public int HeroArr { get; private set; }

    private static string EquippedId => _GM.GetEquipUnitId(UNIT_TYPE.U_Hero, 0);

    private Grid HeroGrid => HeroSlotGridTf.Require<Grid>();

    private bool IsOwned => _GM.GetHeroInfo(SelectHeroId) is not null;

    /// <summary>False until a hero of the list is chosen: a target that the list lacks chooses none.</summary>
    private bool IsSelected => SelectHeroId is not "";

    private DataUnitTable HeroRow => Rows.Unit(SelectHeroId);

    public override void UIInit()
    {
        base.UIInit();
        Node.Child<Label>("BtnReset/reset_point").Text = $"{Helper.ResetSkillTree}";
        Node.Child("BtnReset").OnClick(AskToReset);
        Node.Child("BtnClose").OnClick(Shout);
        Node.Child("BtnSkillView").OnClick(PreviewSkills);
        Node.Child("Scroll/OverPanel/BtnScrollLeft").OnClick(() => Choose(HeroArr - 1));
        Node.Child("Scroll/OverPanel/BtnScrollRight").OnClick(() => Choose(HeroArr + 1));
        EntryGo[EquipEntry].OnClick(Equip);
        EntryGo[InUseEntry].OnClick(() => Toast("UI_123"));
        EntryGo[StoreEntry].OnClick(() => JumpTo(() => uiMgr.OpenStorePanel("hero", SelectHeroId)));
        HeroSlots.Build(HeroGrid, Choose);
        BindSkillIcons();
        BindBuyButtons();
        ShowFuc(ShowParams);
    }

    public override void ShowFuc(object?[] showParams)
    {
        base.ShowFuc(showParams);
        var targetId = showParams is [string { Length: > 0 } id, ..] ? id : EquippedId;
        var target = HeroSlots.Heroes.FindIndex(row => row.GetHeroId() == targetId);
        if (target >= 0) OnClickSelectHero(true, targetId, target);
        else if (!IsSelected) ShowNoHero();
    }

    public override void Shout()
    {
        base.Shout();
        uiMgr.CheckNextPanel("StorePanel", true);
    }

    /// <param name="isFirst">The list jumps to the hero instead of gliding.</param>
    public void OnClickSelectHero(bool isFirst, string unitID, int arr)
    {
        (SelectHeroId, HeroArr) = (unitID, arr);
        HeroScrollGo.SpringTo(new Vector2(-HeroGrid.CellSize.X * arr, 0), isFirst ? JumpStrength : HeroSlots.Glide);
        hero = _GM.GetHeroInfo(unitID) ?? UnitInfo.NewHero(HeroRow, level: 1);

        ShowProfile();
        ShowStats();
        ShowSkillIcons();
        ShowSkill(0);
        ShowOwnership();
    }

    // The mastery popup, which the top bar opens over this screen, changes levels and the balance.
    public override void OnUncovered()
    {
        if (IsSelected) OnClickSelectHero(false, SelectHeroId, HeroArr);
    }

    private void ShowProfile()
    {
        HeroName.Text = Helper.GetUnitName(SelectHeroId);
        HeroJob.Text = Helper.GetUnitJob(SelectHeroId);
        HeroLv.Text = $"{hero.Level}";
        HeroDesc.Text = Helper.GetUnitStory(SelectHeroId);
        HeroSlots.ShowPortrait(HeroFace, SelectHeroId);
        TribeObjs.ShowOnly(TribeLook.NumberOf(SelectHeroId));
        Stand.Node.Replay();
        Stand.Show(HeroRow, isGrey: !IsOwned);
    }

    private void ShowStats() => UnitStats.Of(hero, UNIT_TYPE.U_Hero).WriteTo(Stats, UIManager.TransitionAlphabet);

    // Nothing to equip, buy or raise.
    private void ShowNoHero()
    {
        foreach (var entry in EntryGo) entry.Active = false;
        BtnGetSkill.Parent!.Active = false;
    }

    private void ShowOwnership()
    {
        EntryGo.ShowOnly(!IsOwned ? StoreEntry : SelectHeroId == EquippedId ? InUseEntry : EquipEntry);
        HeroSlots.Mark(HeroGrid, SelectHeroId);
    }

    private void Choose(int index)
    {
        if (HeroSlots.Heroes.ElementAtOrDefault(index) is { } row) OnClickSelectHero(false, row.GetHeroId(), index);
    }

    private void Equip()
    {
        if (!IsOwned) return;
        _GM.EquipHero(SelectHeroId);
        uiMgr.IsChangeHero = true;
        ShowOwnership();
        HeroBurst.Replay();
        Stand.Perform(State.UltimateSkill_01);
    }

    private void PreviewSkills()
    {
        if (!IsSelected) return;
        SceneManager.Instance.LoadSkillView(SelectHeroId);
        uiMgr.OpenUIId = LobbyRequest.Hero;
    }
}
