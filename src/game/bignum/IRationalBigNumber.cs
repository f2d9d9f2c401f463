namespace BigNumber;

/// <summary>Marks the fraction classes.</summary>
public interface IRationalBigNumber : IBigNumber;
