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

        foreach (var file in check.Code)
        {
            foreach (Match literal in EffectLiteral().Matches(file.Text))
                RequireEffect(check, file.At(literal.Index), literal.Groups["folder"].Value, literal.Groups["name"].Value);
            foreach (Match literal in SpriteLiteral().Matches(file.Text))
                RequireSprite(check, file.At(literal.Index), literal.Groups["name"].Value);
        }
    }

    private static void CheckUnit(Inspection check, DataUnitTable unit)
    {
        var place = check.At(unit);
        RequireSprite(check, place, unit.GetFaceIcon());
        if (unit.IsHero) RequireSprite(check, place, unit.GetFaceIcon() + "_big");
        RequireEffect(check, place, "eff_hit", unit.GetHitEff());
        if ((ProjectileType)unit.GetProjectileType() is var projectile and not ProjectileType.P_None)
            RequireEffect(check, place, "projectile", Projectile.ModelOf(projectile));
        if (unit.IsBoss) RequireEffect(check, place, "eff_boss", $"eff_death_{unit.GetUnitID()}");
    }

    private static void CheckSkill(Inspection check, DataSkillTable skill)
    {
        var place = check.At(skill);
        if (skill.IsLeaderSpell || SkillRules.IsHeroSkill(skill)) RequireSprite(check, place, skill.GetIcon());

        var (cast, hit, main) = skill.IsLeaderSpell
            ? ("eff_leadspell", "eff_leadspell", "eff_leadspell")
            : ("eff_cast", "eff_hit", "eff_skill");
        RequireEffect(check, place, cast, skill.GetCastingEff());
        RequireEffect(check, place, hit, skill.GetHitEff());
        RequireEffect(check, place, main, skill.GetEff_01());
        RequireEffect(check, place, PlaysSecondEffectAsSkill(skill) ? main : hit, skill.GetEff_02());

        if (skill.IsCarrier && check.Art.Effect($"{main}/{skill.GetEff_01()}") is { } effect)
            check.RequireAsset(effect.HasValue("carrier"), place, $"the effect '{skill.GetEff_01()}' is not a carrier");
    }

    private static bool PlaysSecondEffectAsSkill(DataSkillTable skill) =>
        skill.Control == SkillControlType.C_Tile &&
        (SkillTargetType)skill.GetTargetType() is SkillTargetType.T_TargetCenter or SkillTargetType.T_Random;

    private static void RequireIcons<T>(Inspection check, Func<T, string> iconOf) where T : class, ITableRow<T>
    {
        foreach (var row in check.Rows<T>()) RequireSprite(check, check.At(row), iconOf(row));
    }

    private static void RequireSprite(Inspection check, Place place, string name) =>
        check.RequireAsset(check.Art.Sprite(name) is not null, place, $"no sprite '{name}'");

    private static void RequireEffect(Inspection check, Place place, string folder, string? name) =>
        check.RequireAsset(name is null || check.Art.Effect($"{folder}/{name}") is not null, place,
            $"no effect '{folder}/{name}'");

    [GeneratedRegex("""["](Effect/)?(?<folder>eff_\w+)/(?<name>\w*[a-z0-9])["]""")]
    private static partial Regex EffectLiteral();

    [GeneratedRegex("""(SpriteName = |Art\.Sprite\()"(?<name>\w+)"\s*[;,)}]""")]
    private static partial Regex SpriteLiteral();
}
