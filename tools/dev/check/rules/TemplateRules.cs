using System.Diagnostics;

namespace FiveBanners.Dev;

/// <summary>
/// Every template can be built and finds all its art. Templates put names together and pass them through the kit, so
/// they are run, not read, and a fault is placed by the calls that led to it.
/// </summary>
internal static class TemplateRules
{
    public static void Check(Inspection check) => Attempt(check, () =>
    {
        using var game = new TestGame(new TestGameOptions
        {
            Assets = check.Baked,
            OnError = error => Report(check, error),
        });
        DatabaseManager.Instance.InitTableData();
        var templates = game.World.Templates;
        foreach (var path in templates.Paths) Attempt(check, () => templates.Build(path));
    });

    private static void Attempt(Inspection check, Action build)
    {
        try
        {
            build();
        }
        catch (Exception error) when (error is not PlatformException)
        {
            Report(check, error);
        }
    }

    private static void Report(Inspection check, Exception error) =>
        check.RequireAsset(holds: false, PlaceOf(check, error), error.Message);

    private static Place PlaceOf(Inspection check, Exception error)
    {
        // An error that was only reported has no trace of its own, but its cause is still on the stack.
        var trace = error.StackTrace is null ? new StackTrace(fNeedFileInfo: true) : new StackTrace(error, true);
        var calls = (
            from call in trace.GetFrames()
            join source in check.Code on call.GetFileName() equals source.Path
            select (Source: source, Line: call.GetFileLineNumber())).ToList();

        // The lines of optimised code are only near the truth, and an inlined caller leaves no frame at all. So the
        // name itself is looked for first: in the callers, and then everywhere.
        if (error is MissingArtException missing)
            foreach (var source in calls.Select(call => call.Source).Concat(check.Code))
                if (source.PlaceOf(missing.Name) is { } place) return place;

        return calls is [var (innermost, line), ..]
            ? new Place(innermost.Path, line)
            : check.AtLiteral(nameof(GameTemplates), "");
    }
}
