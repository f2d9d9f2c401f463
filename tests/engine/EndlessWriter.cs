using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace FiveBanners.Tests;

/// <summary>
/// A second copy of the test program that only writes preferences, printing each count, until it is killed.
/// </summary>
internal static class EndlessWriter
{
    private const string FolderVariable = "FIVEBANNERS_TEST_WRITE_TO";

    // Only so that it cannot outlive a test that failed before killing it.
    private const int MostWrites = 20_000;

    public static ProcessStartInfo In(string folder) => new("dotnet", [typeof(EndlessWriter).Assembly.Location])
    {
        Environment = { [FolderVariable] = folder },
        RedirectStandardOutput = true,
    };

    public static string SaveOf(int count) => string.Concat(Enumerable.Repeat($"{count};", 20_000));

    [ModuleInitializer]
    internal static void TakeOverWhenAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder) return;
        var file = new PreferencesFile(folder);
        for (var count = 1; count <= MostWrites; count++)
        {
            file.Write(new Dictionary<string, object> { ["save"] = SaveOf(count), ["count"] = (double)count });
            Console.WriteLine(count);
        }

        Environment.Exit(0);
    }
}
