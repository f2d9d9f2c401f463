namespace FiveBanners.Game;

// Loads what the stage's monsters need before the fight, by showing it once at a position out of view.
public sealed partial class SpawnGroup
{
    public void TribeObjectPreLoad(Vector3 position)
    {
        foreach (var monster in TribeMonsters)
        {
            EffectWarmUp.Skills(monster, 0, position);
            PreLoadModel(monster, position);
        }
    }

    public void BossObjectPreLoad(Vector3 position)
    {
        foreach (var boss in WaveBossIds.Select(Rows.Unit))
        {
            EffectWarmUp.Skills(boss, 0, position);
            foreach (var skill in EffectWarmUp.SkillsOf(boss, 0))
                if (skill.GetSpawnId() is { Length: > 0 } id && DatabaseManager.Instance.GetUnitTable(id) is { } summon)
                    PreLoadModel(summon, position);
            PreLoadModel(boss, position);
        }
    }

    /// <summary>A figure and its clips stay loaded once built, so the instance need not linger.</summary>
    private static void PreLoadModel(DataUnitTable row, Vector3 position)
    {
        var model = World.Current.Templates.Spawn(row.GetModelPath(), UnitManager.Instance.Object2D);
        model.LocalPosition = position;
        model.Destroy();
    }
}
