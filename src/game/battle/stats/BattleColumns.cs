namespace FiveBanners.Game;

/// <summary>The columns of unit and skill rows, by the types and in the groups that the battle uses.</summary>
public static class BattleColumns
{
    extension(DataUnitTable row)
    {
        /// <summary>The three skill slots; 0 for an empty one.</summary>
        public int[] SkillIds => [row.GetSkill_01(), row.GetSkill_02(), row.GetSkill_03()];
    }

    extension(DataSkillTable row)
    {
        public SkillType Kind => (SkillType)row.GetSkillType();

        public SkillTargetType Aim => (SkillTargetType)row.GetTargetType();

        public SkillControlType Control => (SkillControlType)row.GetControlType();

        public SFXType CastSound => (SFXType)row.GetCastSound();

        public SFXType AttSound => (SFXType)row.GetAttSound();

        public SFXType HitSound => (SFXType)row.GetHitSound();

        /// <summary>The unit that a summoning, tornado or freeze skill brings; such a row always names one.</summary>
        public string SummonId => row.GetSpawnId() ?? "";

        /// <summary>The skill's area, in tiles along x and z.</summary>
        public Vector2 Area => new(row.GetScaleX(), row.GetScaleZ());

        /// <summary>The caster's damage times the row's multiplier: in single precision, capped at 32 bits.</summary>
        public int MultipleOf(Unit caster) => (int)(caster.StatInfo.TotalDamage * row.GetMultiValue());

        /// <summary>The row's buffs, without the blank entries and those that have no value.</summary>
        public IEnumerable<(BuffType Type, float Value)> Buffs()
        {
            for (var i = 0; i < Math.Min(row.GetBuffTypeCount(), row.GetBuffPerValueCount()); i++)
                if ((BuffType)row.GetBuffType(i) is var type and not BuffType.B_None)
                    yield return (type, row.GetBuffPerValue(i));
        }
    }
}
