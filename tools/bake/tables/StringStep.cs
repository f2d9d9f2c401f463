/*
 * Copies each string file byte for byte under its own file name, with no parsing or re-encoding,
 * so its encoding and line ends reach the resources just as they stand in the content folder.
 */
namespace FiveBanners.Bake;

/// <summary>Copies content/strings/*.txt to the resources that <see cref="LocManager"/> reads.</summary>
public sealed class StringStep : IBakeStep
{
    public const string Folder = "strings";

    public string Name => "strings";

    public IEnumerable<string> Inputs => [$"content/{Folder}", "tools/bake/tables/StringStep.cs"];

    public void Run(BakeContext context)
    {
        foreach (var source in context.Sources(Folder, "*" + Assets.TextExtension))
        {
            using var file = context.Create($"{LocManager.ResourceFolder}/{Path.GetFileName(source)}");
            file.Write(File.ReadAllBytes(source));
        }
    }
}
