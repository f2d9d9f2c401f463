using System.Globalization;
using System.Xml.Linq;

namespace FiveBanners.Tests;

/// <summary>How long each test took in an earlier run, from that run's result files.</summary>
public sealed class TestTimes
{
    private readonly Dictionary<string, double> seconds;
    private readonly double usual;

    private TestTimes(Dictionary<string, double> seconds)
    {
        this.seconds = seconds;
        // A test that the run did not have is given the middle time; with no run at all, every test takes as long.
        usual = seconds.Count == 0 ? 1 : seconds.Values.Order().ElementAt(seconds.Count / 2);
    }

    /// <summary>The times in the folder's result files, none if it has none or there is no folder.</summary>
    public static TestTimes Read(string? folder)
    {
        var seconds = new Dictionary<string, double>();
        if (folder is null || !Directory.Exists(folder)) return new TestTimes(seconds);
        foreach (var file in Directory.GetFiles(folder, "*.xml"))
        {
            try
            {
                foreach (var test in XDocument.Load(file).Descendants("test"))
                    if ((string?)test.Attribute("name") is { } name &&
                        double.TryParse((string?)test.Attribute("time"), CultureInfo.InvariantCulture, out var time))
                        seconds[Key(name)] = time;
            }
            catch (Exception error) when (error is System.Xml.XmlException or IOException)
            {
                // A run that was cut short leaves a file unfinished; the others still tell.
            }
        }

        return new TestTimes(seconds);
    }

    /// <summary>The time of the test of that display name.</summary>
    public double Of(string name) => seconds.GetValueOrDefault(Key(name), usual);

    // The result files escape a name's quotes and backslashes with backslashes; two names alike but for those
    // would only share a time.
    private static string Key(string name) => name.Replace("\\", "").Replace("\"", "");
}
