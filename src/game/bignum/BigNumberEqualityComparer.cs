namespace BigNumber;

/// <summary>Compares numbers by value, for hashed containers.</summary>
public sealed class BigNumberEqualityComparer<T> : IEqualityComparer<T> where T : class, IBigNumber
{
    public bool Equals(T? x, T? y) => x is null || y is null ? ReferenceEquals(x, y) : x.IEqual(y);

    public int GetHashCode(T obj) => obj.ToString()!.GetHashCode();
}
