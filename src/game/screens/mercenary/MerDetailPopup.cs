/*
 * Shows a mercenary and lets the arrows walk through a list: the player's own units, or the whole
 * unit table for the compendium. ShowFuc reads the parameters, binds the actions and builds the
 * list, then hands over to OnClickDetailUnitInfo. Draw fills in the page and OnClickArrow keeps
 * the position within the list. The actions belong to the caller and receive the id of the unit
 * shown at that moment. After an enchant, RefreshPopup has to be called to draw the new state.
 */
namespace FiveBanners.Game;

/// <summary>One mercenary in full: an owned one with its actions, or any one as a page of the compendium.</summary>
public sealed class MerDetailPopup : UIBasePanel
{
    public delegate void Callback(string unitId);

    public required Node EnchantAlarm;
    public required Node BtnEquip, BtnUnEquip, BtnEnchant;
    public required Node TipObj;
    public required Node EquipObj;

    /// <summary>By tribe number.</summary>
    public required IReadOnlyList<Node> TribeObjs;

    /// <summary>One mark for each tier, from the first.</summary>
    public required IReadOnlyList<Node> DetailGrades;

    /// <summary>Previous, next.</summary>
    public required IReadOnlyList<Node> BtnArrow;

    /// <summary>The backdrops, each of which shows with its tribe.</summary>
    public required IReadOnlyList<Node> BackTypes;

    /// <summary>The compendium's marks: owned, not owned.</summary>
    public required IReadOnlyList<Node> OwnImg;
    public required UnitStand DetailUnitRoot;

    /// <summary>Damage, defence, hit points.</summary>
    public required Label[] Stats;
    public required Node EnchantBurst;

    /// <summary>
    /// Called once as the popup closes, then dropped.
    /// </summary>
    private Callback? ShoutCallback;

    // What the arrows walk through.
    private List<string> unitIds = [];

    public bool IsDocument { get; private set; }

    public int MaxArrowCount => unitIds.Count;

    /// <summary>The place of the shown unit among those that the arrows walk through.</summary>
    public int ArrowCount { get; private set; }

    public string DetailUnitId { get; private set; } = "";

    private Label EnchantLevel => Node.Child<Label>("lbl_enhance_lv/enchant_lv");

    /// <summary>
    /// The cost rises by the tier's base with each level: one base at level 0, five at level 4.
    /// Tiers count from 1, hence the shift in the index.
    /// </summary>
    public static int GetEnchantCost(int enchantLv, int tire) => (enchantLv + 1) * Helper.MerEnchantCost[tire - 1];

    public override void UIInit()
    {
        base.UIInit();
        Node.Child("BtnClose").OnClick(Shout);
        Node.Child("BtnTip").OnClick(() => TipObj.Active = true);
        TipObj.OnClick(() => TipObj.Active = false);
        BtnArrow[0].OnClick(() => TurnPage(-1));
        BtnArrow[1].OnClick(() => TurnPage(1));
        ShowFuc(ShowParams);
    }

    /// <param name="showParams">Compendium or not; the unit; the equip, unequip, enchant and close actions.</param>
    public override void ShowFuc(object?[] showParams)
    {
        base.ShowFuc(showParams);
        (IsDocument, DetailUnitId) = ((bool)showParams[0]!, (string)showParams[1]!);
        // IsDocument must be set by now, since BindAction hides the buttons by it. Equip and
        // unequip close the popup; enchanting leaves it open to show the outcome.
        BindAction(BtnEquip, (Callback?)showParams[2], closes: true);
        BindAction(BtnUnEquip, (Callback?)showParams[3], closes: true);
        BindAction(BtnEnchant, (Callback?)showParams[4], closes: false);
        ShoutCallback = (Callback?)showParams[5];
        Node.Child("BtnTip").Active = !IsDocument;
        // Draw lights one of these marks in the compendium alone, so for the player's own units
        // they stay hidden.
        foreach (var mark in OwnImg) mark.Active = false;

        unitIds = IsDocument
            ? DatabaseManager.Instance.GetMerUnitTalbeList().ConvertAll(row => row.GetUnitID())
            : _GM.Player.OwnMerList.ConvertAll(unit => unit.UnitId);
        // A unit that is not in the list has index -1, and no page is drawn for it.
        if (unitIds.IndexOf(DetailUnitId) is >= 0 and var index) OnClickDetailUnitInfo(DetailUnitId, index);
    }

    public override void Shout()
    {
        if (TryHide(TipObj)) return;
        // The caller gets the unit that the arrows ended on, which may not be the one it opened.
        // Clearing the callback keeps a repeated close from reporting twice.
        ShoutCallback?.Invoke(DetailUnitId);
        ShoutCallback = null;
        base.Shout();
    }

    /// <summary>The shown unit has been enchanted.</summary>
    public void RefreshPopup()
    {
        // Draw fetches the unit again, so the new enchant level is on the page before the burst
        // and the jolts play.
        OnClickDetailUnitInfo(DetailUnitId, ArrowCount);
        SceneManager.PlayUI(SFXUIType.BTN_ENCHANT);
        EnchantBurst.Replay();
        DetailUnitRoot.Perform(State.Skill_01);
        foreach (var label in Stats.Append(EnchantLevel)) label.Jolt();
    }

    public void OnClickDetailUnitInfo(string unitId, int arr)
    {
        Draw(unitId, arr);
        // A step of 0 moves nothing; it sets the arrows for the new position.
        OnClickArrow(0);
    }

    private void Draw(string unitId, int arr)
    {
        (DetailUnitId, ArrowCount) = (unitId, arr);
        var row = Rows.Unit(unitId);
        var owned = _GM.GetMerInfo(unitId);
        // The compendium shows a level 1 unit with no spare cards even if the player owns a better
        // one.
        var unit = IsDocument || owned is null
            ? UnitInfo.NewMercenary(row, level: 1, UnitInfo.NoSlot, spareCopies: 0)
            : owned;
        // Looking at an owned unit here removes its new mark. In the compendium this touches the
        // temporary unit and not the player's.
        unit.IsNew = false;

        // In the compendium BtnEquip stays hidden, as BindAction left it; otherwise the slot
        // number decides between equip and unequip.
        if (IsDocument) OwnImg.ShowOnly(owned is null ? 1 : 0);
        else BtnEquip.Active = unit.SlotNum < 0;
        BtnUnEquip.Active = EquipObj.Active = unit.SlotNum >= 0;
        ShowProfile(row);
        ShowGrowth(unit);
    }

    /// <summary>The end that the position reaches decides: in a list of one, each arrow gives way to the other.</summary>
    public void OnClickArrow(int arr)
    {
        ArrowCount += arr;
        // Both are taken before the position is corrected. In a list of five, a step from 4 to 5
        // is at the end and goes back to 4. In a list of one, position 0 counts as the end and
        // shows the previous arrow; pressing it gives -1, which is the start, so the position
        // returns to 0 and the next arrow shows.
        var (isAtEnd, isAtStart) = (ArrowCount >= MaxArrowCount - 1, ArrowCount <= 0);
        if (isAtEnd) ArrowCount = MaxArrowCount - 1;
        else if (isAtStart) ArrowCount = 0;
        BtnArrow[0].Active = !isAtStart || isAtEnd;
        BtnArrow[1].Active = !isAtEnd;
    }

    private void BindAction(Node button, Callback? action, bool closes)
    {
        button.Active = !IsDocument && action is not null;
        button.OnClick(() =>
        {
            // The id is read at the click, so the action follows the arrows. It runs before Shout,
            // so that the caller's close callback already sees its result.
            action?.Invoke(DetailUnitId);
            if (closes) Shout();
        });
    }

    // The arrows stay as the step left them.
    private void TurnPage(int step)
    {
        // The step goes first because it brings ArrowCount into range for the lookup below.
        // OnClickDetailUnitInfo would not do here: its step of 0 would set the arrows again and,
        // in a list of one, bring back the arrow just used.
        OnClickArrow(step);
        DetailUnitRoot.Node.Replay();
        Draw(unitIds[ArrowCount], ArrowCount);
    }

    private void ShowProfile(DataUnitTable row)
    {
        Node.Child<Label>("unit_name").Text = Helper.GetUnitName(DetailUnitId);
        Node.Child<Label>("job").Text = Helper.GetUnitJob(DetailUnitId);
        Node.Child<Label>("style").Text = Helper.GetUnitStyle(DetailUnitId);
        Node.Child<Label>("desc").Text = Helper.GetUnitStory(DetailUnitId);
        Node.Child<Picture>("unit_frame").SpriteName = Theme.SlotOf(row.GetTier());
        Node.Child<Picture>("unit_faceicon").SpriteName = row.GetFaceIcon();
        TribeObjs.ShowOnly(TribeLook.NumberOf(DetailUnitId));
        // Tiers count from 1 and marks from 0, so tier 3 lights mark 2.
        DetailGrades.ShowOnly(row.GetTier() - 1);
        DetailUnitRoot.Show(row, State.Attack_01);
    }

    /// <summary>
    /// Takes its figures from the unit passed in, not from DetailUnitId, so that Draw can have a
    /// temporary level 1 unit shown in the same way.
    /// </summary>
    private void ShowGrowth(UnitInfo unit)
    {
        Node.Child<Label>("stat/lv").Text = UIManager.TransitionAlphabet(unit.Level);
        UnitStats.Of(unit, UNIT_TYPE.U_Mercenary).WriteTo(Stats, UIManager.TransitionAlphabet);
        EnchantLevel.Text = $"{unit.Enchant}";
        Node.Child<CardGauge>("lbl_next_cost").Show(unit);
        EnchantAlarm.Active = unit.CanEnchant;
        BtnEnchant.Require<Picture>().IsGrey = !unit.CanEnchant;
    }
}
