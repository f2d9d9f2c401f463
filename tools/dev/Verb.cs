namespace FiveBanners.Dev;

/// <summary>One job of <c>./dev</c>.</summary>
/// <param name="Run">Takes the arguments after the name and returns the exit code.</param>
internal sealed record Verb(string Name, string Arguments, string Summary, Func<string[], int> Run)
{
    public string Usage => $"./dev {Name} {Arguments}".TrimEnd();
}
