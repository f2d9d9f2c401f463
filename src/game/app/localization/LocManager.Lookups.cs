using System.Diagnostics.CodeAnalysis;

namespace FiveBanners.Game;

public sealed partial class LocManager
{
    public const int STRING_GROUP_MAIN = 0;
    public const int STRING_GROUP_UI = 1;
    public const int STRING_GROUP_SKILL = 2;
    public const int NUM_STRING_GROUP = 3;

    /// <summary>Stands before every key in the string files.</summary>
    public const string KeyPrefix = "STR_";

    private static readonly Dictionary<string, string>?[] mDictionary =
        new Dictionary<string, string>?[NUM_STRING_GROUP];

    /// <summary>The string files of one language.</summary>
    public enum EStringGroup
    {
        MAIN = STRING_GROUP_MAIN,
        UI = STRING_GROUP_UI,
        SKILL = STRING_GROUP_SKILL,
    }

    /// <summary>
    /// Never fails: a missing text shows as its full key, and before loading every key shows as itself.
    /// </summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? Get(int groupIndex, string? key)
    {
        if (string.IsNullOrEmpty(key) || TextsOf(groupIndex) is not { } texts) return key;
        var fullKey = KeyPrefix + key;
        return texts.GetValueOrDefault(fullKey, fullKey);
    }

    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetMainGroup(string? key) => Get(STRING_GROUP_MAIN, key);

    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetUIGroup(string? key) => Get(STRING_GROUP_UI, key);

    /// <summary>A UI text with its placeholders filled.</summary>
    public static string FormatUI(string key, params ReadOnlySpan<object?> values) =>
        string.Format(GetUIGroup(key), values);

    public static string GetSkillName(int key) => Get(STRING_GROUP_SKILL, $"skill_{key}");

    public static string GetSkillDesc(int key) => Get(STRING_GROUP_SKILL, $"skill_{key}_desc");

    public static string GetUseSkillName(int key) => Get(STRING_GROUP_SKILL, $"skill_name_{key}");

    public static string GetPassiveName(int key) => Get(STRING_GROUP_SKILL, $"pass_{key}");

    public static string GetPassiveDesc(int key) => Get(STRING_GROUP_SKILL, $"pass_{key}_desc");

    public static int GetNumberOfString(int groupIndex) => TextsOf(groupIndex)?.Count ?? 0;

    /// <summary>The text at a position, counting keys in the order of their first lines.</summary>
    public static string? GetAt(int groupIndex, int idx) => TextsOf(groupIndex)?.Values.ElementAtOrDefault(idx);

    private static Dictionary<string, string>? TextsOf(int groupIndex) =>
        groupIndex is >= 0 and < NUM_STRING_GROUP ? mDictionary[groupIndex] : null;
}
