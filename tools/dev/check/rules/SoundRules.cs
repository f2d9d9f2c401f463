/*
 * Follows sounds in two steps: from table rows to clip names, and from clip names to baked audio.
 * RequireSounds checks that a sound used by a row has a name in SoundNames, and RequireClips
 * checks that each name given there exists as a baked file. Together they cover a row's sound down
 * to its file.
 */
namespace FiveBanners.Dev;

/// <summary>Every sound that a row asks for has a clip, and every clip that the game names is baked.</summary>
internal static class SoundRules
{
    public static void Check(Inspection check)
    {
        foreach (var unit in check.Rows<DataUnitTable>())
            RequireSounds(check, check.At(unit), unit.GetAttSound(), unit.GetHitSound(), unit.GetDeadSound());
        foreach (var skill in check.Rows<DataSkillTable>())
            RequireSounds(check, check.At(skill), skill.GetCastSound(), skill.GetAttSound(), skill.GetHitSound());

        RequireClips<BGMType>(check, "BGM", SoundNames.GetBGMName);
        RequireClips<SFXUIType>(check, "UI", SoundNames.GetSFXUIName);
        RequireClips<SFXType>(check, "Sfx", SoundNames.GetSfxName);
    }

    private static void RequireSounds(Inspection check, Place place, params uint[] sounds)
    {
        // SFX_NONE means that the row wants silence, so it needs no clip.
        foreach (var sound in sounds.Select(value => (SFXType)value).Where(sound => sound != SFXType.SFX_NONE))
            check.RequireAsset(SoundNames.GetSfxName(sound) != "", place, $"{sound} has no clip");
    }

    private static void RequireClips<T>(Inspection check, string folder, Func<T, string> clipOf)
        where T : struct, Enum
    {
        // A value without a clip name is passed over here, and fails only if a unit or skill row
        // uses it.
        foreach (var clip in Enum.GetValues<T>().Select(clipOf).Where(clip => clip != ""))
        {
            var path = $"Audio/{folder}/{clip}";
            // The fault lies with the name in the code and not with a row, so the failure points
            // at the literal in SoundNames.
            var place = check.AtLiteral(nameof(SoundNames), clip);
            check.RequireAsset(check.Baked.Has(path, AudioClip.Extension), place, $"no sound '{path}'");
        }
    }
}
