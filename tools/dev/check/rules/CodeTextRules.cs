using System.Text.RegularExpressions;

namespace FiveBanners.Dev;

/// <summary>
/// Every UI key in the game's code has a text. Where the key, or a constant holding it, goes straight into a
/// formatting call or onto the screen, its placeholders must match the values passed.
/// </summary>
internal static partial class CodeTextRules
{
    public static void Check(Inspection check)
    {
        var formatters = check.Code
            .SelectMany(file => FormatterDeclaration().Matches(file.Text))
            .Select(declaration => declaration.Groups["name"].Value)
            .ToHashSet();

        foreach (var (file, position, key) in check.Code.SelectMany(file => UsesOfKeysIn(file, check.Code)))
            check.RequireText(file.At(position), LocManager.EStringGroup.UI, key,
                FillingAt(file, position, formatters));
    }

    private static IEnumerable<(SourceFile File, int Position, string Key)> UsesOfKeysIn(
        SourceFile home, SourceFile[] code)
    {
        foreach (Match literal in KeyLiteral().Matches(home.Text))
        {
            var (key, constant) = (literal.Groups["key"], literal.Groups["constant"]);
            yield return (home, key.Index - 1, key.Value);
            if (!constant.Success) continue;

            foreach (var file in code.Where(file => file.Text.Contains(constant.Value)))
            {
                var owner = file.TypeName == home.TypeName ? "" : $@"{home.TypeName}\.";
                foreach (Match use in Regex.Matches(file.Text, $@"(?<![\w.]){owner}{constant.Value}(?=\s*[,):])"))
                    yield return (file, use.Index, key.Value);
            }
        }
    }

    private static Filling FillingAt(SourceFile file, int position, HashSet<string> formatters)
    {
        if (file.CallAround(position) is not { } call) return Filling.Unknown;
        if (formatters.Contains(call.Method)) return Filling.Exactly(call.ArgumentsAfter);
        if (call.Method != nameof(LocManager.GetUIGroup)) return Filling.Unknown;

        return file.CallAround(call.Start) switch
        {
            { Name: "string.Format", ArgumentsBefore: 0 } format => Filling.Exactly(format.ArgumentsAfter),
            { Method: "SetPopup" or "AddLabelPop" } => Filling.None,
            _ => file.Text.AsSpan(0, call.Start).TrimEnd().EndsWith(".Text =") ? Filling.None : Filling.Unknown,
        };
    }

    [GeneratedRegex("""(const string (?<constant>\w+) = )?"(?<key>UI_[0-9]{3})["]""")]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// A method that takes a key and then the values for its text, as <see cref="LocManager.FormatUI"/> does.
    /// </summary>
    [GeneratedRegex(@"(?<name>\w+)\([^()]*string \w*[kK]ey, params (ReadOnlySpan<)?object")]
    private static partial Regex FormatterDeclaration();
}
