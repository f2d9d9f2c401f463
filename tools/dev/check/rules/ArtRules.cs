/*
 * Looks up the art named by table rows, then by literals in the game's code, then by the names
 * that the theme and the tribes' looks compute. The lookups end in RequireAsset, which reports a
 * reason only once per inspection. A resource missing in several places is therefore reported at
 * the first one reached, and as rows are walked before code, a row's line wins over a literal's.
 * Changing the order of the checks moves findings.
 */
using System.Text.RegularExpressions;

namespace FiveBanners.Dev;

/// <summary>Every sprite, effect and map that a row or the code names is baked.</summary>
internal static partial class ArtRules
{
    public static void Check(Inspection check)
    {
        foreach (var unit in check.Rows<DataUnitTable>()) CheckUnit(check, unit);
        foreach (var skill in check.Rows<DataSkillTable>()) CheckSkill(check, skill);
        foreach (var stage in check.Rows<DataStageTable>())
            check.RequireAsset(check.Art.Map(stage.GetMap()) is not null, check.At(stage),
                $"no map '{stage.GetMap()}'");

        RequireIcons<DataQuestTable>(check, row => row.GetIcon());
        RequireIcons<DataPassiveTable>(check, row => row.GetIcon());
        RequireIcons<DataADTable>(check, row => row.GetIcon());
        RequireIcons<DataDailyRewardTable>(check, row => row.GetIcon());
        RequireIcons<DataStorePackageTable>(check, row => row.GetIcon());

        foreach (var file in check.Code) CheckLiterals(check, file);
        // Covers tiers 1 to HeroTier inclusive. The slot names come from calls, so AtLiteral
        // searches the source of Theme for a line to report.
        foreach (var tier in Enumerable.Range(1, Theme.HeroTier))
            RequireSprite(check, check.AtLiteral(nameof(Theme), Theme.SlotOf(tier)), Theme.SlotOf(tier));
        foreach (var icon in Enum.GetValues<CostType>().Select(Theme.IconOf))
            RequireSprite(check, check.AtLiteral(nameof(Theme), icon), icon);
        foreach (var tribe in TribeLook.All)
            RequireSprite(check, check.AtLiteral(nameof(TribeLook), tribe.Crest), tribe.Crest);
    }

    private static void CheckLiterals(Inspection check, SourceFile file)
    {
        // Takes only literals that are complete: "Effect/eff_hit/spark" gives the folder eff_hit
        // and the name spark, while a name that ends in an underscore or runs into an
        // interpolation hole does not match.
        foreach (Match effect in EffectLiteral().Matches(file.Text))
            RequireEffect(check, file.At(effect.Index), effect.Groups["folder"].Value, effect.Groups["name"].Value);
        // Such a constant has no folder, so a rig of that file name in any folder satisfies it.
        foreach (var name in EffectConstant().Matches(file.Text).Select(constant => constant.Groups["name"]))
            check.RequireAsset(check.Art.RigPaths.Any(path => Path.GetFileName(path) == name.Value),
                file.At(name.Index), $"no effect '{name}'");
        // The name group repeats within one match: SpriteName = on ? "lit" : "dark" captures both.
        // Its Value would give only the last, hence the loop over Captures.
        foreach (Match assigned in AssignedSpriteName().Matches(file.Text))
            foreach (Capture name in assigned.Groups["name"].Captures)
                RequireSprite(check, file.At(name.Index), name.Value);
    }

    private static void CheckUnit(Inspection check, DataUnitTable unit)
    {
        var place = check.At(unit);
        RequireSprite(check, place, unit.GetFaceIcon());
        if (unit.IsHero) RequireSprite(check, place, unit.GetFaceIcon() + "_big");
        RequireEffect(check, place, "eff_hit", unit.GetHitEff());
        // P_None is skipped, as a unit without a projectile has no model to look up.
        if ((ProjectileType)unit.GetProjectileType() is var projectile and not ProjectileType.P_None)
            RequireEffect(check, place, "projectile", Projectile.ModelOf(projectile));
        if (unit.IsBoss) RequireEffect(check, place, "eff_boss", $"eff_death_{unit.GetUnitID()}");
    }

    private static void CheckSkill(Inspection check, DataSkillTable skill)
    {
        var place = check.At(skill);
        // Other skills may name an icon that is not baked without a finding here.
        if (skill.IsLeaderSpell || SkillRules.IsHeroSkill(skill)) RequireSprite(check, place, skill.GetIcon());

        // The columns hold bare effect names, and the kind of skill decides the folder. A leader
        // spell finds all of its effects in one folder; "spark" as the hit effect of any other
        // skill means eff_hit/spark.
        var (cast, hit, main) = skill.IsLeaderSpell
            ? ("eff_leadspell", "eff_leadspell", "eff_leadspell")
            : ("eff_cast", "eff_hit", "eff_skill");
        RequireEffect(check, place, cast, skill.GetCastingEff());
        RequireEffect(check, place, hit, skill.GetHitEff());
        RequireEffect(check, place, main, skill.GetEff_01());
        // The second effect is normally looked up among the hit effects, but for some tile skills
        // among the main ones. For leader spells both are the same folder.
        RequireEffect(check, place, PlaysSecondEffectAsSkill(skill) ? main : hit, skill.GetEff_02());

        // An effect that is not found is passed over here, since the lookup of the main effect
        // above has already reported it.
        if (skill.IsCarrier && check.Art.Effect($"{main}/{skill.GetEff_01()}") is { } effect)
            check.RequireAsset(effect.HasValue("carrier"), place, $"the effect '{skill.GetEff_01()}' is not a carrier");
    }

    /// <summary>
    /// Both conditions must hold: tile control, and a target type of either T_TargetCenter or
    /// T_Random.
    /// </summary>
    private static bool PlaysSecondEffectAsSkill(DataSkillTable skill) =>
        skill.Control == SkillControlType.C_Tile &&
        (SkillTargetType)skill.GetTargetType() is SkillTargetType.T_TargetCenter or SkillTargetType.T_Random;

    private static void RequireIcons<T>(Inspection check, Func<T, string> iconOf) where T : class, ITableRow<T>
    {
        foreach (var row in check.Rows<T>()) RequireSprite(check, check.At(row), iconOf(row));
    }

    private static void RequireSprite(Inspection check, Place place, string name) =>
        check.RequireAsset(check.Art.Sprite(name) is not null, place, $"no sprite '{name}'");

    /// <summary>
    /// A null name means that no effect is asked for, and passes. An empty one is still looked up.
    /// </summary>
    private static void RequireEffect(Inspection check, Place place, string folder, string? name) =>
        check.RequireAsset(name is null || check.Art.Effect($"{folder}/{name}") is not null, place,
            $"no effect '{folder}/{name}'");

    [GeneratedRegex("""["](Effect/)?(?<folder>eff_\w+)/(?<name>\w*[a-z0-9])["]""")]
    private static partial Regex EffectLiteral();

    /// <summary>The name of an effect whose folder is added where it is played.</summary>
    [GeneratedRegex("""const string \w+ = "(?<name>eff_\w+)";""")]
    private static partial Regex EffectConstant();

    /// <summary>The literals that a picture may be given, through conditions too; not those passed to a call.</summary>
    [GeneratedRegex("""SpriteName =([^;,("]*"(?<name>\w+)")+""")]
    private static partial Regex AssignedSpriteName();
}
