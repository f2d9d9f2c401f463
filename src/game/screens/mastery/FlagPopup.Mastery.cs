/*
 * Lists flags and leader skills, shows the selected one and sells its next level. ShowItems fills
 * three grids and the slot icons, and a click on an item calls SetSelectInfo, which stores kind
 * and id, moves the frame and sets the buttons. Buying, equipping and unequipping change the game
 * data and then call RefreshMastery, which refills the lists and redraws the selection; a reset
 * starts over with InitMastery. The selection lives in SelectType, SelectId and the parent of
 * SelectTf, so the grids must be filled before anything is selected.
 */
namespace FiveBanners.Game;

// The mastery tab: flags and leader skills, bought level by level with prestige.
public sealed partial class FlagPopup
{
    private const string AtCapText = "UI_064";
    private const string ResetQuestion = "UI_065";
    private const string NotOwnedText = "UI_081";
    private const string NoFreeSlotText = "UI_082";
    private const string NothingToResetText = "UI_281";

    private static readonly Color NotOwnedShade = new(0.62f, 0.58f, 0.68f);

    /// <summary>Covers the equip buttons outside the lobby.</summary>
    public required Node CanNotDoEquipGo;

    /// <summary>Holds the equip buttons and their cover, which only an owned leader skill has.</summary>
    public required Node EquipControls;

    /// <summary>The way to the highest level, shown where there is nothing to equip.</summary>
    public required Node LevelGauge;

    public required Node BtnSkillEquip;
    public required Node BtnSkillUnEquip;
    public required Node BtnSkillEnchant;
    public required Node BtnSkillGet;
    public required Node EnchantEff;

    /// <summary>The frame around the selected item, and its child.</summary>
    public required Node SelectTf;

    public required Node MateryGridTf;
    public required Picture SelectIcon;

    /// <summary>The icons in slots 1 and 2.</summary>
    public required Picture[] EquipSkill;

    public required Label SelectName;
    public required Label SelectLv;
    public required Label SelectDesc;

    /// <summary>The price, on each of the two buttons that buy.</summary>
    public required Label[] SelectCost;

    private MasteryKind SelectType;
    private int SelectId;
    /// <summary>
    /// The prestige balance read just before the grids were last filled, so it matches their marks
    /// of what can be bought.
    /// </summary>
    private StdBigNumber? shownBalance;

    /// <summary>
    /// A leader skill falls to PG_MANAGE too, so use this for flags alone.
    /// </summary>
    private PassiveGroupType SelectGroup =>
        SelectType == MasteryKind.BattleFlag ? PassiveGroupType.PG_BATTLE : PassiveGroupType.PG_MANAGE;

    /// <summary>
    /// Looked up anew on each read, so after a purchase it gives the new level and price. The id
    /// must exist among the entries of its kind.
    /// </summary>
    private MasteryEntry Selected => SelectType == MasteryKind.LeaderSkill
        ? MasteryEntry.Of(_GM.GetLeaderSkill(SelectId)!)
        : MasteryEntry.Of(_GM.GetUserFlag(SelectGroup, SelectId)!);

    /// <summary>
    /// An owned flag counts, and so does a leader skill above level 1. An owned skill at level 1
    /// counts if its level 0 row has a price; with a cost of 0 it does not.
    /// </summary>
    private static bool HasAnythingToReset =>
        _GM.Player.BattleList.Concat(_GM.Player.ManageList).Any(flag => flag.IsOwn) ||
        _GM.LeaderSkillList.Exists(skill =>
            skill.SkillLevel > 1 || (skill.IsOwn && Rows.Skill(skill.SkillId, 0).GetUpgradeCost() > 0));

    /// <summary>Fills the tab and selects the first leader skill.</summary>
    public void InitMastery()
    {
        Node.Child<Label>("Mastery/BtnReset/cost").Text = $"{Helper.ResetFlagTree}";
        ShowItems();
        // Clicks through the handler that FillGrid attached, so ShowItems has to run first and the
        // leader skill grid needs at least one item.
        MateryGridTf.Children[0].Require<EventTrigger>().Click();
    }

    public void SetPassiveList(PassiveGroupType type, Node parentTf) =>
        FillGrid(parentTf, _GM.GetUserFlagList(type)!.Select(MasteryEntry.Of));

    /// <summary>Selects the leader skill in slot 1 or 2, if there is one.</summary>
    public void SetEquipLeaderSkillSlot(int slotNumber)
    {
        // The item is found by its name, which FillGrid sets to the id.
        if (_GM.GetEquipLeaderSkill(slotNumber) is { } skill)
            SetSelectInfo(MateryGridTf.Child($"{skill.SkillId}"), MasteryEntry.Of(skill));
    }

    public void SetSelectInfo(Node tf, MasteryEntry entry)
    {
        (SelectType, SelectId) = (entry.Kind, entry.Id);
        // The frame becomes a child of the item; RefreshMastery and Buy later find the selected
        // item as its parent.
        SelectTf.MoveOnto(tf);
        SelectTf.MoveToIndex(0);

        EquipControls.Active = entry is { Kind: MasteryKind.LeaderSkill, IsOwn: true };
        BtnSkillEquip.Active = EquipControls.Active && !entry.IsEquip;
        BtnSkillUnEquip.Active = entry.IsEquip;
        BtnSkillEnchant.Active = entry.IsOwn;
        BtnSkillGet.Active = !entry.IsOwn;
        ShowGauge(entry);

        SelectIcon.SpriteName = entry.Icon;
        (SelectName.Text, SelectDesc.Text, SelectLv.Text) = (entry.Name, entry.Description, entry.LevelText);
        foreach (var cost in SelectCost)
        {
            cost.Text = entry.IsAtCap ? MasteryEntry.AtCapText : UIManager.TransitionAlphabet(entry.Price);
            cost.Node.Parent!.Require<Picture>().IsGrey = !entry.CanBuy;
        }
    }

    /// <summary>Buys the next level of the selected entry.</summary>
    public void OnClickEnchant()
    {
        var entry = Selected;
        // The cap is tested before CanBuy; the other way round, an entry at its cap could be
        // answered with a lack of prestige.
        if (entry.IsAtCap) Toast(AtCapText);
        else if (!entry.CanBuy) WealthErrorLblPop(CostType.C_PRESTIGE);
        else Buy(entry);
    }

    private void BindMastery()
    {
        Node.Child("Mastery/BtnReset").OnClick(OnClickReset);
        BtnSkillEquip.OnClick(OnClickEquip);
        BtnSkillUnEquip.OnClick(OnClickUnEquip);
        BtnSkillEnchant.OnClick(OnClickEnchant);
        BtnSkillGet.OnClick(OnClickEnchant);
        foreach (var (index, icon) in EquipSkill.Index())
            icon.Node.Parent!.OnClick(() => SetEquipLeaderSkillSlot(index + 1));
    }

    private void ShowGauge(MasteryEntry entry)
    {
        // A cap of 0 hides the gauge and so never reaches the division below. The cast there gives
        // 3 of 10 as 0.3, where whole numbers would give 0.
        LevelGauge.Active = !EquipControls.Active && entry.Cap > 0;
        if (!LevelGauge.Active) return;
        LevelGauge.Child<ProgressBar>("bar").Value = (float)entry.Level / entry.Cap;
        LevelGauge.Child<Label>("level").Text = $"{entry.Level} / {entry.Cap}";
    }

    private void RefreshMastery()
    {
        ShowItems();
        // Selected is read after the change, and the frame's parent is still its item as long as
        // the lists keep their order.
        SetSelectInfo(SelectTf.Parent!, Selected);
    }

    private void ShowItems()
    {
        shownBalance = _GM.GetWealth(CostType.C_PRESTIGE);
        SetPassiveList(PassiveGroupType.PG_BATTLE, Node.Child("Mastery/ListPanel/BattleGrid"));
        SetPassiveList(PassiveGroupType.PG_MANAGE, Node.Child("Mastery/ListPanel/ManageGrid"));
        FillGrid(MateryGridTf, _GM.LeaderSkillList.Select(MasteryEntry.Of));

        foreach (var (index, icon) in EquipSkill.Index())
        {
            var skill = _GM.GetEquipLeaderSkill(index + 1);
            icon.Node.Active = skill is not null;
            if (skill is not null) icon.SpriteName = MasteryEntry.Of(skill).Icon;
        }
    }

    private void FillGrid(Node grid, IEnumerable<MasteryEntry> entries)
    {
        foreach (var (index, entry) in entries.Index())
        {
            var item = grid.CellAt(index);
            item.Name = $"{entry.Id}";
            // The click hands over the entry of this fill, so the grids need refilling when
            // levels, balance or equipment change.
            item.OnClick(() => SetSelectInfo(item, entry));

            var (icon, level) = (item.Child<Picture>("icon"), item.Child<Label>("point"));
            (icon.SpriteName, icon.Color) = (entry.Icon, entry.IsOwn ? Color.White : NotOwnedShade);
            level.Text = entry.LevelText;
            level.Color = entry.IsAtCap ? Theme.Gold : entry.IsOwn ? Theme.Cream : Theme.Muted;
            item.Child("equip").Active = entry.IsEquip;
            item.Child("up").Active = entry.CanBuy;
        }

        grid.Require<Grid>().Reposition();
    }

    private void Buy(MasteryEntry entry)
    {
        // OnClickEnchant has already checked CanBuy. The price is paid before the level rises, so
        // it is that of the level being bought.
        _GM.AddWealth(CostType.C_PRESTIGE, -entry.Price);
        uiMgr.RefreshUiWealth(CostType.C_PRESTIGE);
        if (entry.Kind == MasteryKind.LeaderSkill) _GM.EnchantLeaderSkill(entry.Id);
        else _GM.EnchantFlag(SelectGroup, entry.Id);

        RefreshMastery();
        SceneManager.PlayUI(SFXUIType.BTN_ENCHANT);
        EnchantEff.Replay();
        SelectTf.Parent!.Child("eff").Replay();
    }

    private void OnClickEquip()
    {
        // Null means that no slot was free, an unowned skill that it was refused; otherwise the
        // tab is redrawn to show the new slots.
        switch (_GM.EquipLeaderSkill(SelectId))
        {
            case null: Toast(NoFreeSlotText); break;
            case { IsOwn: false }: Toast(NotOwnedText); break;
            default: RefreshMastery(); break;
        }
    }

    private void OnClickUnEquip()
    {
        _GM.UnEquipLeaderSkill(SelectId);
        RefreshMastery();
    }

    private void OnClickReset()
    {
        if (!HasAnythingToReset) Toast(NothingToResetText);
        else if (!_GM.CanAfford(CostType.C_CASH, Helper.ResetFlagTree)) WealthErrorLblPop(CostType.C_CASH);
        else uiMgr.SetPopup(LocManager.GetUIGroup(ResetQuestion), Reset);
    }

    private void Reset()
    {
        _GM.ResetFlag();
        InitMastery();
    }
}
