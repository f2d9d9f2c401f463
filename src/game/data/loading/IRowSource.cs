using System.Runtime.CompilerServices;

namespace FiveBanners.Game;

/// <summary>
/// Hands a new row its columns. A row class asks for them in its field initialisers, so the order of its fields is
/// the order in the file: scalars, lists, texts. The game's source reads a table file; the bake's looks each column up
/// by the name of the asking field and writes that file.
/// </summary>
public interface IRowSource
{
    uint ExportId();

    byte Padding();

    int Int([CallerMemberName] string field = "");

    short Short([CallerMemberName] string field = "");

    float Float([CallerMemberName] string field = "");

    bool Bool([CallerMemberName] string field = "");

    char Char([CallerMemberName] string field = "");

    uint Member<TEnum>([CallerMemberName] string field = "") where TEnum : struct, Enum;

    int[] Ints([CallerMemberName] string field = "");

    float[] Floats([CallerMemberName] string field = "");

    uint[] Members<TEnum>([CallerMemberName] string field = "") where TEnum : struct, Enum;

    /// <summary>A text that the bake always writes, if only as the empty text.</summary>
    string Text([CallerMemberName] string field = "");

    string? OptionalText([CallerMemberName] string field = "");
}
