namespace FiveBanners.Dev;

/// <summary>A line of a source file, counted from 1. What concerns a whole file is placed on its first line.</summary>
public readonly record struct Place(string File, int Line = 1);
