namespace BigNumber;

/// <summary>What all number classes share. Both operands of an operation must be of the same class.</summary>
public interface IBigNumber
{
    bool IsNegative { get; }

    bool IsZero { get; }

    /// <summary>The magnitude is one: true for -1 too.</summary>
    bool IsOne { get; }

    /// <summary>Sets the value from text, in place.</summary>
    void Initialize(string? number);

    /// <summary>Flips the sign in place.</summary>
    void Negate();

    IBigNumber IAdd(IBigNumber second);

    IBigNumber ISub(IBigNumber second);

    IBigNumber IMul(IBigNumber second);

    IBigNumber IDiv(IBigNumber second);

    IBigNumber IMod(IBigNumber second);

    IBigNumber IClone();

    /// <summary>A new number of this class, read from text.</summary>
    IBigNumber IConstruct(string? number);

    /// <summary>Drops the sign in place.</summary>
    void IAbs();

    bool IEqual(IBigNumber second);

    bool ISmaller(IBigNumber second);
}
