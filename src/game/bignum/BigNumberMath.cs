using System.Globalization;

namespace BigNumber;

/// <summary>Integer mathematics for any number class. Arguments are never changed.</summary>
public static class BigNumberMath
{
    public static T Abs<T>(T number) where T : IBigNumber
    {
        var magnitude = (T)number.IClone();
        if (magnitude.IsNegative) magnitude.Negate();
        return magnitude;
    }

    /// <summary>1 for any number below 2.</summary>
    public static T Factorial<T>(int number) where T : IBigNumber, new()
    {
        var product = new T().IConstruct("1");
        for (var k = number; k >= 2; k--)
            product = product.IMul(product.IConstruct(k.ToString(CultureInfo.InvariantCulture)));
        return (T)product;
    }

    /// <summary>By Euclid's algorithm; it can be negative when an argument is.</summary>
    public static T GCD<T>(T firstNumber, T secondNumber) where T : IBigNumber =>
        (T)(secondNumber.IsZero ? firstNumber : HCF(firstNumber, secondNumber)).IClone();

    /// <summary>
    /// Like <see cref="GCD"/>, but it may return the second argument itself, and fails when that is zero.
    /// </summary>
    public static T HCF<T>(T firstNumber, T secondNumber) where T : IBigNumber
    {
        while ((T)firstNumber.IMod(secondNumber) is { IsZero: false } remainder)
            (firstNumber, secondNumber) = (secondNumber, remainder);
        return secondNumber;
    }

    /// <summary>0 for a negative exponent.</summary>
    public static T Power<T>(T baseNumber, int exponent) where T : IBigNumber
    {
        if (exponent < 0) return (T)baseNumber.IConstruct("0");

        var result = baseNumber.IConstruct("1");
        for (IBigNumber square = baseNumber; exponent > 0; exponent /= 2)
        {
            if (exponent % 2 == 1) result = result.IMul(square);
            if (exponent > 1) square = square.IMul(square);
        }

        return (T)result;
    }

    /// <summary>The largest whole number whose square does not exceed the argument, by Newton's iteration.</summary>
    public static T SquareRoot<T>(T number) where T : IBigNumber
    {
        if (number.IsNegative) throw new Exception("Squere root of negative numbers is not supported");
        if (number.IsZero || number.IsOne) return (T)number.IClone();

        // Half the number is never below its root, and unlike the number itself cannot wrap in the first sum.
        var two = number.IConstruct("2");
        var root = number.IDiv(two);
        while (root.IAdd(number.IDiv(root)).IDiv(two) is var next && next.ISmaller(root)) root = next;
        return (T)root;
    }
}
