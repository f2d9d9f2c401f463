/*
 * Draws the icon row and the details of the clicked icon, and decides what the buy buttons offer.
 * A click on something for sale runs ShowSkill, ShowAdept or ShowEnchant; these call Offer, which
 * stores the slot and shows the price, and then OnClickSkillIcon, which fills the texts and picks
 * the button. Levels and prices are read from hero and the table rows at each call, so a purchase
 * or a new selection shows once these methods run again.
 */
namespace FiveBanners.Game;

// The six icons, and the details of the chosen one.
public sealed partial class HeroPanel
{
    /// <summary>
    /// Gates both passives: below this level the enchant passive can be raised, at this level the
    /// adept passive, so exactly one of the two conditions is empty at a time.
    /// </summary>
    public const int MaxEnchantLv = Helper.EnchantsPerAdept;

    private const int SkillCount = 3;
    private const int AdeptSlot = 3;
    private const int EnchantSlot = 4;

    // The innate passive has an icon but no slot, so the icons after it lie one further than their slots.
    private const int InnateIcon = 3;

    // What a chosen icon offers for sale.
    private const byte OffersNothing = 0;
    private const byte OffersSkill = 1;
    private const byte OffersAdept = 2;
    private const byte OffersEnchant = 3;

    private static readonly State[] SkillMoves = [State.Skill_01, State.Skill_02, State.UltimateSkill_01];

    /// <summary>Covers the price of what cannot be raised any further.</summary>
    public required Node MaxMark;

    /// <summary>What the buy button raises: 0 to 2 a skill, 3 the adept passive, 4 the enchant passive.</summary>
    public int SelectSkillSlot { get; private set; }

    /// <summary>
    /// OnClickSelectHero sets hero, so read this and Enchant only after a hero has been chosen.
    /// </summary>
    private PassiveData Adept => hero.PassAdept!;

    private PassiveData Enchant => hero.PassEnchant!;

    private DataPassiveTable Innate => Rows.Passive(HeroRow.GetPassiveID());

    /// <summary>
    /// Priced like a full run of MaxEnchantLv enchant levels from 0 at the current adept level, but
    /// on the adept row's own cost value.
    /// </summary>
    private StdBigNumber AdeptPrice => Helper.GetHeroCost(Adept.Row.GetCostValue(), 0, MaxEnchantLv, Adept.Level);

    /// <summary>Why the adept passive cannot be raised now; empty when it can.</summary>
    private string AdeptCondition => Enchant.Level < MaxEnchantLv ? LocManager.FormatUI("UI_279", MaxEnchantLv) : "";

    /// <summary>Why the enchant passive cannot be raised now; empty when it can.</summary>
    private string EnchantCondition =>
        Enchant.Level < MaxEnchantLv ? "" : LocManager.FormatUI("UI_280", Adept.Level + 1);

    public void OnClickSkillIcon(
        Node tf, string icon, string name, string cool, string desc, string condition, byte state)
    {
        DetailSkillIcon.SpriteName = icon;
        foreach (var (label, text) in DetailSkill.Zip([name, cool, desc, condition])) label.Text = text;
        SelectIcon.MoveOnto(tf);

        BtnGetSkill.Parent!.Active = IsOwned && state != OffersNothing;
        // The first level of a passive goes through the single-buy button; skills and owned
        // passives use the one that can be held.
        BtnGetSkill.Active = state switch
        {
            OffersAdept => !Adept.IsOwn,
            OffersEnchant => !Enchant.IsOwn,
            _ => false,
        };
        BtnEnchant.Node.Active = !BtnGetSkill.Active;
    }

    private void BindSkillIcons()
    {
        foreach (var (slot, move) in SkillMoves.Index())
            Bind(Skills[slot], () =>
            {
                ShowSkill(slot);
                Stand.Perform(move);
            });
        Bind(Skills[InnateIcon], ShowInnate);
        Bind(IconOf(AdeptSlot), ShowAdept);
        Bind(IconOf(EnchantSlot), ShowEnchant);

        // Without a chosen hero the icons show nothing.
        void Bind(Picture icon, Action show) => icon.Node.OnClick(() =>
        {
            if (IsSelected) show();
        });
    }

    private void ShowSkillIcons()
    {
        for (var slot = 0; slot < SkillCount; slot++) Show(slot, SkillRow(slot).GetIcon(), SkillLevel(slot));
        Skills[InnateIcon].SpriteName = Innate.GetIcon();
        Show(AdeptSlot, Adept.Row.GetIcon(), Adept.Level);
        Show(EnchantSlot, Enchant.Row.GetIcon(), Enchant.Level);

        void Show(int slot, string icon, int level) =>
            (IconOf(slot).SpriteName, SkillLv[slot].Text) = (icon, $"{level}");
    }

    private void ShowSkill(int slot)
    {
        var row = SkillRow(slot);
        var cooldown = LocManager.FormatUI("UI_042", Helper.Readable(row.GetCoolTime()));
        // A row without a positive upgrade cost marks the highest level; BuySkill refuses on the
        // same test.
        Offer(slot, row.GetUpgradeCost(), isAtMax: row.GetUpgradeCost() <= 0);
        OnClickSkillIcon(
            IconOf(slot).Node, row.GetIcon(), LocManager.GetSkillName(row.GetTableID()), cooldown,
            Helper.GetHeroSkillDesc(hero, row), "", OffersSkill);
    }

    /// <summary>
    /// Skips Offer, so SelectSkillSlot keeps its former slot; OffersNothing hides the buy group, so
    /// that slot cannot be bought from here.
    /// </summary>
    private void ShowInnate() => ShowPassive(Skills[InnateIcon], Innate, level: 1, "", OffersNothing);

    private void ShowAdept()
    {
        Offer(AdeptSlot, AdeptPrice, isLocked: AdeptCondition is not "");
        ShowPassive(IconOf(AdeptSlot), Adept.Row, Adept.Level, AdeptCondition, OffersAdept);
    }

    private void ShowEnchant()
    {
        Offer(EnchantSlot, EnchantPrice(1), isAtMax: Enchant.Level >= MaxEnchantLv);
        ShowPassive(IconOf(EnchantSlot), Enchant.Row, Enchant.Level, EnchantCondition, OffersEnchant);
    }

    // A passive that is not bought yet tells what its first level gives.
    private void ShowPassive(Picture icon, DataPassiveTable row, int level, string condition, byte state)
    {
        // Levels 0 and 1 give the same figure, level 3 three times that.
        var percent = Helper.Readable(Math.Max(level, 1) * row.GetValue() * Helper.CalculationValue_100);
        var description = string.Format(LocManager.GetPassiveDesc(row.GetTableID()), percent);
        var name = LocManager.GetPassiveName(row.GetTableID());
        OnClickSkillIcon(icon.Node, row.GetIcon(), name, "", description, condition, state);
    }

    private void Offer(int slot, StdBigNumber price, bool isAtMax = false, bool isLocked = false)
    {
        SelectSkillSlot = slot;
        EnchantCost.Text = UIManager.TransitionAlphabet(price);
        EnchantCost.Color = _GM.CanAfford(CostType.C_PRESTIGE, price) ? Theme.Cream : Theme.Red;
        MaxMark.Active = isAtMax;
        // Both buttons turn grey, because OnClickSkillIcon chooses between them afterwards. The
        // buy methods test the limits again and give the reason.
        BtnGetSkill.Require<Picture>().IsGrey = BtnEnchant.Node.Require<Picture>().IsGrey = isAtMax || isLocked;
    }

    /// <summary>
    /// Slots 0 to 2 map to the same icon, slot 3 to icon 4 and slot 4 to icon 5.
    /// </summary>
    private Picture IconOf(int slot) => Skills[slot < InnateIcon ? slot : slot + 1];

    private int SkillLevel(int slot) =>
        slot switch { 0 => hero.SkillLevel_01, 1 => hero.SkillLevel_02, _ => hero.SkillLevel_03 };

    /// <summary>
    /// The row belongs to the current level, so its upgrade cost is that of the next step.
    /// </summary>
    private DataSkillTable SkillRow(int slot) => Rows.Skill(HeroRow.SkillIds[slot], SkillLevel(slot));

    private StdBigNumber EnchantPrice(int levels) =>
        Helper.GetHeroCost(Enchant.Row.GetCostValue(), Enchant.Level, levels, Adept.Level);
}
