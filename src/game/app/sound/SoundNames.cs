/*
 * Turns sound enum values into clip names through three separate lookups, one each for background
 * music, interface sounds and battle sounds. The lookups share no state and never call one
 * another, so they can be called in any order and the same value gives the same name each time.
 * They only return text: loading and playing the clip is left to the caller. The static import
 * serves the battle lookup alone, letting its long patterns use SFXType members without a prefix,
 * while the other two spell out their enum's name.
 */
using static EnumTable.SFXType;

namespace FiveBanners.Game;

/// <summary>The clip behind each named sound; the empty name for one that has none.</summary>
public static class SoundNames
{
    /// <summary>
    /// Each listed music type has a clip of its own, so changing one name affects one type. The
    /// last arm catches whatever is not listed, including a number cast to the enum that matches no
    /// member. Without that arm such a value would throw a SwitchExpressionException at run time. A
    /// new music type therefore raises no error until it gets an arm here; it just returns the
    /// empty name.
    /// </summary>
    public static string GetBGMName(BGMType type) => type switch
    {
        BGMType.BGM_ORC => "orc_bgm",
        BGMType.BGM_HUMAN => "human_bgm",
        BGMType.BGM_ELF => "elf_bgm",
        BGMType.BGM_DWARF => "dwarf_bgm",
        BGMType.BGM_UNDEAD => "undead_bgm",
        BGMType.BGM_INTRO => "intro_bgm",
        BGMType.BGM_STORE => "store_bgm",
        _ => "",
    };

    /// <summary>
    /// The names are written out in full because they can't be built from the enum member. BTN_BUY
    /// gives SfxUi_BTN_Buy, but plain BTN gives SfxUi_Button_01, PRESTIGE_REWARD gives
    /// SfxUi_Return_Loop, and the two gacha clips have a double underscore. Keep the spelling of
    /// each string exactly when editing, since the compiler can't check it against the clips.
    /// </summary>
    public static string GetSFXUIName(SFXUIType type) => type switch
    {
        SFXUIType.PRESTIGE_REWARD => "SfxUi_Return_Loop",
        SFXUIType.BTN_BATTLE => "SfxUi_BTN_Battle",
        SFXUIType.BTN_BUY => "SfxUi_BTN_Buy",
        SFXUIType.BTN_CANCEL => "SfxUi_BTN_Cancel",
        SFXUIType.BTN_ENCHANT => "SfxUi_BTN_Enchant",
        SFXUIType.BTN_EQUIP => "SfxUi_BTN_Equip",
        SFXUIType.BTN_LV_UP => "SfxUi_BTN_LvUp",
        SFXUIType.BTN => "SfxUi_Button_01",
        SFXUIType.GOLD => "SfxUi_Resource_GoldSmall",
        SFXUIType.GEM => "SfxUi_Resource_GemMany",
        SFXUIType.GACHA_LOOP => "SfxUi__Gotcha_Loop",
        SFXUIType.GACHA_REWARD => "SfxUi__Gotcha_Reward",
        SFXUIType.DAILY_REWARD => "SfxUi_Reward",
        _ => "",
    };

    /// <summary>
    /// Several sounds may share one clip, joined by "or" in one arm: SFX_DEAD_01 and five boss
    /// deaths all give SfxGame_Common_Death01, so editing that string changes six sounds. To give
    /// one of them its own clip, take it out of the shared arm before adding a new one, because the
    /// compiler rejects an arm whose value an earlier arm already handles. Similar member names
    /// don't imply a shared clip: SFX_MELEE_01_HIT, SFX_MELEE_02_HIT and SFX_MELEE_03_HIT give
    /// Sword02, Smack01 and Chop. The order of the constant arms has no effect on the result, but
    /// the catch-all must stay last.
    /// </summary>
    public static string GetSfxName(SFXType type) => type switch
    {
        SFX_THIEF_DIE => "SfxUi_Thief_Die",
        SFX_THIEF_HIT => "SfxUi_Thief_HitB",
        SFX_THIEF_INCOMING => "SfxUi_Thief_Incoming",
        SFX_BOSS_INCOMING => "Boss_HeavyStab",
        SFX_BOSS_DIE => "SfxUi_Boss_Incoming",
        SFX_HERO_01_ATT => "SfxGame_Hero01_Attack",
        SFX_HERO_02_ATT => "SfxGame_Hero02_Attack",
        SFX_HERO_03_ATT => "SfxGame_Hero03_Attack",
        SFX_HERO_04_ATT => "SfxGame_Hero04_Attack",
        SFX_HERO_05_ATT => "SfxGame_Hero05_Attack",
        SFX_HERO_02_HIT or SFX_HERO_05_HIT or SFX_MAGIC_HIT or SFX_ELF_BOSS_HIT or SFX_UNDEAD_BOSS_HIT
            or SFX_HERO_02_SKILL_01_HIT => "SfxGame_Hit_Magic",
        SFX_MELEE_01_ATT or SFX_S_ELF_BOSS_SKILL_02_ATT => "SfxGame_Att_Melee01",
        SFX_MELEE_01_HIT or SFX_HUMAN_BOSS_HIT or SFX_BOSS_HUMAN_SKILL_01_HIT or SFX_BOSS_HUMAN_SKILL_02_HIT
            => "SfxGame_Hit_Sword02",
        SFX_MELEE_02_HIT => "SfxGame_Hit_Smack01",
        SFX_MELEE_03_HIT or SFX_S_HERO_05_HIT or SFX_S_ELF_BOSS_SKILL_02_HIT or SFX_HERO_03_SKILL_03_HIT
            or SFX_HERO_05_SKILL_02_HIT or SFX_BOSS_ORC_SKILL_01_HIT or SFX_BOSS_ORC_SKILL_02_HIT
            => "SfxGame_Hit_Chop",
        SFX_RIFLE_ATT or SFX_S_HERO_04_ATT => "SfxGame_Att_Rifle",
        SFX_RIFLE_HIT or SFX_THROW_HIT or SFX_BOW_HIT or SFX_S_HERO_04_HIT or SFX_HERO_03_SKILL_02_HIT
            => "SfxGame_Hit_Shot",
        SFX_DEAD_01 or SFX_ORC_BOSS_DEAD or SFX_HUMAN_BOSS_DEAD or SFX_DWARF_BOSS_DEAD or SFX_ELF_BOSS_DEAD
            or SFX_UNDEAD_BOSS_DEAD => "SfxGame_Common_Death01",
        SFX_DEAD_02 => "SfxGame_Common_Death05",
        SFX_DEAD_03 or SFX_S_ELF_BOSS_SKILL_02_DEAD => "SfxGame_Common_Death06",
        SFX_CANNON_ATT or SFX_BOSS_DWARF_SKILL_03_ATT => "SfxGame_ATT_Cannon",
        SFX_CANNON_HIT or SFX_SPELL_04_HIT or SFX_BOSS_DWARF_SKILL_03_HIT => "SfxGame_Hit_Cannon",
        SFX_MAGIC_ATT => "SfxGame_Att_Magic",
        SFX_THROW_ATT => "SfxGame_Att_Throw",
        SFX_BOW_ATT => "SfxGame_Att_Bow",
        SFX_ORC_BOSS_ATT => "SfxGame_BossOrc_Attack",
        SFX_ORC_BOSS_HIT => "SfxGame_Hit_Smack02",
        SFX_HUMAN_BOSS_ATT => "SfxGame_BossHuman_Attack",
        SFX_DWARF_BOSS_ATT => "SfxGame_BossDwarf_Attack",
        SFX_ELF_BOSS_ATT => "SfxGame_BossElf_Attack",
        SFX_UNDEAD_BOSS_ATT => "SfxGame_BossUndead_Attack",
        SFX_S_HERO_02_ATT => "SfxGame_Hero02_Skill2_A",
        SFX_S_HERO_02_DEAD => "SfxGame_Hero02_Skill2_D",
        SFX_S_HERO_05_ATT => "SfxGame_Hero05_Skill3_A",
        SFX_S_HERO_05_DEAD => "SfxGame_Hero05_Skill3_D",
        SFX_S_UNDEAD_BOSS_SKILL_02_ATT or SFX_BOSS_UNDEAD_SKILL_02_CAST or SFX_BOSS_PORTAL_SKILL_01_ATT
            => "SfxGame_BossUndead_Skill02_CAST",
        SFX_USE_SKILL => "SfxGame_Common_UseSkill",
        SFX_SPELL_01_CAST => "SfxGame_LeaderSpell_01",
        SFX_SPELL_02_CAST => "SfxGame_LeaderSpell_02",
        SFX_SPELL_03_CAST => "SfxGame_LeaderSpell_03",
        SFX_SPELL_04_CAST => "SfxGame_LeaderSpell_04",
        SFX_SPELL_01_HIT or SFX_HERO_01_SKILL_01_HIT or SFX_BOSS_ELF_SKILL_03_HIT => "SfxGame_Hit_Shock",
        SFX_HERO_02_SKILL_01_CAST => "SfxGame_Hero02_Skill1",
        SFX_HERO_02_SKILL_03_CAST => "SfxGame_Hero02_Skill3_Cast",
        SFX_HERO_01_SKILL_01_ATT => "SfxGame_Hero01_Skill01",
        SFX_HERO_01_SKILL_02_ATT => "SfxGame_Hero01_Skill02",
        SFX_HERO_01_SKILL_03_ATT => "SfxGame_Hero01_Skill03",
        SFX_HERO_02_SKILL_01_ATT => "SfxGame_Hero02_Skill1_A",
        SFX_HERO_02_SKILL_02_ATT => "SfxGame_Hero02_Skill2",
        SFX_HERO_03_SKILL_01_ATT => "SfxGame_Hero03_Skill01",
        SFX_HERO_03_SKILL_02_ATT => "SfxGame_Hero03_Skill02",
        SFX_HERO_03_SKILL_03_ATT => "SfxGame_Hero03_Skill03",
        SFX_HERO_04_SKILL_01_ATT => "SfxGame_Hero04_Skill01",
        SFX_HERO_04_SKILL_02_ATT => "SfxGame_Hero04_Skill02",
        SFX_HERO_04_SKILL_03_ATT => "SfxGame_Hero04_Skill03",
        SFX_HERO_05_SKILL_01_ATT => "SfxGame_Hero05_Skill01",
        SFX_HERO_05_SKILL_02_ATT => "SfxGame_Hero05_Skill02",
        SFX_HERO_05_SKILL_03_ATT => "SfxGame_Hero05_Skill03",
        SFX_HERO_02_SKILL_03_HIT or SFX_HERO_04_SKILL_03_HIT or SFX_BOSS_ORC_SKILL_03_HIT
            or SFX_BOSS_HUMAN_SKILL_03_HIT or SFX_BOSS_DWARF_SKILL_01_HIT => "SfxGame_Hit_Flame",
        SFX_BOSS_ORC_SKILL_01_CAST => "SfxGame_BossOrc_Skill01_CAST",
        SFX_BOSS_ORC_SKILL_02_CAST => "SfxGame_BossOrc_Skill02_CAST",
        SFX_BOSS_ORC_SKILL_03_CAST => "SfxGame_BossOrc_Skill03_CAST",
        SFX_BOSS_HUMAN_SKILL_01_CAST => "SfxGame_BossHuman_Skill01_CAST",
        SFX_BOSS_HUMAN_SKILL_02_CAST => "SfxGame_BossHuman_Skill02_CAST",
        SFX_BOSS_HUMAN_SKILL_03_CAST => "SfxGame_BossHuman_Skill03_CAST",
        SFX_BOSS_DWARF_SKILL_01_CAST => "SfxGame_BossDwarf_Skill01_CAST",
        SFX_BOSS_DWARF_SKILL_02_ATT => "SfxGame_BossDwarf_Skill02_ATT",
        SFX_BOSS_ELF_SKILL_01_ATT => "SfxGame_BossElf_Skill01_ATT",
        SFX_BOSS_ELF_SKILL_03_ATT => "SfxGame_BossElf_Skill03_ATT",
        SFX_BOSS_UNDEAD_SKILL_01_CAST => "SfxGame_BossUndead_Skill01_CAST",
        SFX_BOSS_UNDEAD_SKILL_03_HIT => "SfxGame_BossUndead_Skill03_ATT",
        _ => "",
    };
}
