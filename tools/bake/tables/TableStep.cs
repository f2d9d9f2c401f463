namespace FiveBanners.Bake;

/// <summary>
/// Bakes content/tables/*.csv into the binary tables. A missing table is for the content check to report.
/// </summary>
public sealed class TableStep : IBakeStep
{
    public string Name => "tables";

    public IEnumerable<string> Inputs => [$"content/{TableSource.Folder}", "tools/bake/tables", "src/game/data"];

    public void Run(BakeContext context)
    {
        foreach (var table in TableSource.ReadAll(context.ContentFolder).Where(table => table.Exists))
        {
            if (table.Faults is [var fault, ..]) throw fault;
            using var file = context.Create($"{DatabaseHelper.TableFolder}/{table.Name}{Assets.BinaryExtension}");
            file.Write(table.Baked);
        }
    }
}
