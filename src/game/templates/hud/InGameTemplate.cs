/*
 * Assembles the battle HUD and hands its nodes to an InGamePanel. Build creates the main parts
 * first and then looks up their nodes by path, so a part has to exist before anything in it is
 * bound. Node names and counts are what ties the Add methods to these lookups; change both sides
 * together. Numbered collects a row of nodes and Each picks the same child from every one, which
 * keeps the arrays parallel.
 */
namespace FiveBanners.Game;

/// <summary>The battle HUD: a panel under the field, and a few things in the sky. The ground stays clear.</summary>
internal static partial class InGameTemplate
{
    /// <summary>
    /// An icon's name is also the name of the label for that stat. Order matters: Build binds
    /// entries 0, 1 and 2 to MerAttLbls, MerDefLbls and MerHpLbls, so Stats needs at least three.
    /// </summary>
    private static readonly string[] StatIcons = [.. UnitPieces.Stats.Select(stat => stat.Icon)];

    public static Node Build()
    {
        var hud = Kit.Screen();
        // Little of it changes from one frame to the next, but for the combat texts under it.
        hud.Add<StillLayer>();
        var board = CombatTextTemplate.AddTo(hud);
        AddPanel(hud);
        var hero = AddHero(hud);
        var squad = AddSquad(hud);
        var sky = AddSky(hud);

        // Cards and details share one count, so an index means the same squad slot in both.
        var cards = Numbered(squad, "BtnMerLv", Helper.MaxMerEquipCount);
        var details = Numbered(squad, "Details/unit", Helper.MaxMerEquipCount);
        var skills = Numbered(hero, "BtnSkill", Unit.SkillSlots);
        var spells = Numbered(hero, "BtnSpell", InGamePanel.SpellSlots);
        var heroCard = hero.Child("BtnHeroLv");

        // The initializer runs before Add, so the panel is attached with these references already
        // set. It also creates nodes: AddLevelAll, AddPreviewText and the close button run in the
        // order written, after the parts above. LvUpGolds puts the hero first, so the price of
        // squad card i is at i + 1.
        hud.Add(new InGamePanel
        {
            _ShoutType = ShoutType.OutGame,
            BoardPanel = board,

            HeroFace = heroCard.Child<Picture>("frame/face"),
            HeroLv = hero.Child<Label>("Info/level"),
            HeroHp = hero.Child<Picture>("Info/hp/fill"),
            HeroStat = [.. StatIcons.Select(stat => hero.Child<Label>($"Info/{stat}"))],
            LvUpHeroEff = [heroCard.Child("press"), heroCard.Child("glow")],
            LvUpGolds = Each<Label>([heroCard, .. cards], "price/value"),
            BtnAllLvEff = AddLevelAll(hud),

            HeroSkills = Each<Picture>(skills, "icon"),
            HeroEnableSkill = Each(skills, "ready"),
            HeroPressSkill = Each(skills, "press"),
            SkillDisableBall = Each(skills, "cooling"),
            SpellSkills = Each<Picture>(spells, "icon"),
            SpellEnableSkill = Each(spells, "ready"),
            SpellPressSkill = Each(spells, "cooling"),
            LeaderSkillCool = Each<Label>(spells, "seconds"),

            MerIcons = Each<Picture>(cards, "frame/face"),
            MerLevels = Each<Label>(cards, "level"),
            LvUpPressMerEff = Each(cards, "press"),
            LvUpEnableMerEff = Each(cards, "glow"),
            MerDetailInfo = squad.Child("Details"),
            MerAttLbls = Each<Label>(details, StatIcons[0]),
            MerDefLbls = Each<Label>(details, StatIcons[1]),
            MerHpLbls = Each<Label>(details, StatIcons[2]),

            StageNumber = sky.Child<Label>("stage"),
            RetryCount = sky.Child<Label>("retries"),
            StageAlarm = sky.Child<Label>("banner"),
            BuffGrid = sky.Child<Grid>("BuffGrid"),
            BuffIconGo = [.. sky.Child("BuffGrid").Children],
            BtnAD = sky.Child("BtnAD"),
            QuestPopList = Numbered(sky, "Alarms/QuestAlarm", AlarmCount),
            EffQuestGoldReward = Numbered(sky, "Alarms/gold", AlarmCount),
            EffQuestCashReward = Numbered(sky, "Alarms/gems", AlarmCount),
            QuestClearTimer = sky.Child<ProgressBar>("timer"),

            SkillPreViewDesc = AddPreviewText(hud),
            BtnSkillViewClose = hud.Button("BtnSkillViewClose", Tone.Red, "UI_404", ActionWidth, ActionHeight)
                .At(ActionX, SkillY),
        });
        return hud;
    }

    /// <summary>
    /// The index goes on the last step of the path: "Alarms/gold" with a count of 3 finds gold_0 to
    /// gold_2 under "Alarms".
    /// </summary>
    private static Node[] Numbered(Node parent, string path, int count) =>
        [.. Enumerable.Range(0, count).Select(i => parent.Child($"{path}_{i}"))];

    private static Node[] Each(Node[] parents, string path) => [.. parents.Select(parent => parent.Child(path))];

    /// <summary>
    /// Gives a component of the child instead of its node; result i belongs to parent i.
    /// </summary>
    private static T[] Each<T>(Node[] parents, string path) where T : class =>
        [.. parents.Select(parent => parent.Child<T>(path))];
}
