namespace BigNumber;

/// <summary>Marks the whole-number classes.</summary>
public interface IIntegerBigNumber : IBigNumber;
