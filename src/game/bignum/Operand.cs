using System.Runtime.CompilerServices;

namespace BigNumber;

/// <summary>The argument checks that the number classes share.</summary>
internal static class Operand
{
    public static T Present<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw new ArgumentNullException(name);

    /// <summary>The second operand of an interface operation. One of another class counts as missing.</summary>
    public static T? As<T>(IBigNumber? second) where T : class => Present(second) as T;

    /// <summary>Two missing operands are equal; one missing operand has no order.</summary>
    public static int? Order<T>(T? first, T? second) where T : class, IComparable<T> => (first, second) switch
    {
        (null, null) => 0,
        (null, _) or (_, null) => null,
        _ => first.CompareTo(second),
    };
}
