namespace FiveBanners.Dev;

/// <summary>One run of the content check: all that rules look at, and where they report.</summary>
public sealed class Inspection
{
    private readonly string repository;
    private readonly TableSource[] tables;
    private readonly Dictionary<object, Place> rowPlaces = [];
    private readonly HashSet<string> reportedAssets = [];

    public Inspection(string repository, Assets baked)
    {
        this.repository = repository;
        Baked = baked;

        var content = Path.Combine(repository, "content");
        tables = TableSource.ReadAll(content);
        foreach (var table in tables) Admit(table);

        StringFiles =
        [
            .. from textGroup in Enum.GetValues<LocManager.EStringGroup>()
            from language in LocManager.LanguageCodes
            select new StringFile(content, textGroup, language),
        ];
        Code = SourceFile.ReadAll(Path.Combine(repository, "src", "game"));
    }

    public Assets Baked { get; }

    public ArtLibrary Art => ArtLibrary.Of(Baked);

    public StringFile[] StringFiles { get; }

    public SourceFile[] Code { get; }

    public List<Finding> Findings { get; } = [];

    public List<T> Rows<T>() where T : class, ITableRow<T> => [.. TableOf<T>().Lines.Select(line => (T)line.Row)];

    public DataUnitTable? Unit(string? id) => Rows<DataUnitTable>().Find(unit => unit.GetUnitID() == id);

    public List<DataSkillTable> LevelsOf(int skillId) =>
        Rows<DataSkillTable>().FindAll(row => row.GetTableID() == skillId);

    public Place At<T>(T row) where T : class, ITableRow<T> => rowPlaces[row];

    /// <summary>The place for what a table lacks as a whole.</summary>
    public Place AtTable<T>() where T : class, ITableRow<T> => new(TableOf<T>().File);

    /// <summary>Where a type of the game has that name in a string, or else its first line.</summary>
    public Place AtLiteral(string typeName, string name) =>
        Array.Find(Code, file => file.TypeName == typeName) is { } source
            ? source.PlaceOf(name) ?? new Place(source.Path)
            : new Place(repository);

    public void Fail(Place place, string reason)
    {
        var file = Path.GetRelativePath(repository, place.File).Replace('\\', '/');
        Findings.Add(new Finding(file, place.Line, reason));
    }

    public void Require(bool holds, Place place, string reason)
    {
        if (!holds) Fail(place, reason);
    }

    public void Require<T>(bool holds, T row, string reason) where T : class, ITableRow<T> =>
        Require(holds, At(row), reason);

    /// <summary>A rule about art or sound. Many rows share a resource, so each reason is reported only once.</summary>
    public void RequireAsset(bool holds, Place place, string reason)
    {
        if (!holds && reportedAssets.Add(reason)) Fail(place, reason);
    }

    /// <summary>The key, without its prefix, has a text in every language, and that text fits what fills it.</summary>
    public void RequireText(Place place, LocManager.EStringGroup group, string key, Filling filling)
    {
        foreach (var file in StringFiles.Where(file => file.Group == group))
        {
            if (!file.Texts.TryGetValue(LocManager.KeyPrefix + key, out var entry))
                Fail(place, $"{file.Name} has no text {key}");
            else if (entry.Placeholders is { } used && !filling.Fits(used))
                Fail(place,
                    $"{key} in {file.Name} has {Placeholders.Describe(used)} but is given {filling.Values} value(s)");
        }
    }

    private TableSource TableOf<T>() where T : class, ITableRow<T> => tables.OfType<TableSource<T>>().Single();

    private void Admit(TableSource table)
    {
        Require(table.Exists, new Place(table.File), "the table is missing");
        foreach (var fault in table.Faults) Fail(new Place(fault.File, fault.Line), fault.Reason);
        foreach (var (row, line) in table.Lines) rowPlaces[row] = new Place(table.File, line);
    }
}
