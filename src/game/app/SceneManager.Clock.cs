using System.Globalization;

namespace FiveBanners.Game;

// The game's own clock, in Korean time. It is set once from a server and no rule reads the device's.
public sealed partial class SceneManager
{
    private const string TimeFetchFailed = "시간을 받아오지 못했습니다.\n문의해주시면 감사하겠습니다.";
    private const string Gmt = "GMT";
    private const string AsctimeForm = "ddd MMM d HH':'mm':'ss yyyy";
    private const string DashedForm = "dd'-'MMM'-'yy HH':'mm':'ss 'GMT'";

    private static readonly TimeSpan KoreanOffset = TimeSpan.FromHours(9);

    // The names are keys in the save, spelling and all.
    private static readonly (string Name, TimeSpan Start, TimeSpan End)[] Meals =
    [
        ("lunch", TimeSpan.FromHours(11), TimeSpan.FromHours(14)),
        ("diener", TimeSpan.FromHours(17), TimeSpan.FromHours(22)),
    ];

    /// <summary>Korean time at start-up; the minimum value until it is known.</summary>
    private DateTime LocalTime;

    public DateTime LastLoginTime { get; set; }

    public DateTime KorRealTime => LocalTime.AddSeconds(Time.SinceStartUp);

    public bool CheckTomorrow => KorRealTime.Date != LastLoginTime.Date;

    private bool HasTime => LocalTime != DateTime.MinValue;

    public DateTime AddKorRealTime(float addSecondes) => KorRealTime.AddSeconds(addSecondes);

    /// <summary>
    /// Claims the meal reward that is due: 1 for lunch, 2 for dinner, -1 when it was claimed before, 0 between meals.
    /// </summary>
    public int IsEventTime()
    {
        var now = KorRealTime;
        var meal = Array.FindIndex(Meals, window => window.Start <= now.TimeOfDay && now.TimeOfDay <= window.End);
        if (meal < 0) return 0;

        var day = $"{now.Year},{now.Month},{now.Day}";
        if (!GameManager.Instance.IsUseEventTime(day, Meals[meal].Name)) return -1;
        GameManager.Instance.SaveEventTime(day, Meals[meal].Name);
        return meal + 1;
    }

    private IEnumerator<Wait> DownloadTimeRoutine()
    {
        var request = new PageRequest(Platform.Web, WebPage.Time);
        while (!request.IsDone) yield return Wait.NextFrame;
        var deviceYear = World.Current.Host.Clock.UtcNow.Year;
        if (ParseHttpDate(request.Response?.Headers.GetValueOrDefault("DATE"), deviceYear) is { } utc) SetClock(utc);
    }

    // The device's clock in Korean time, whatever the device's own zone, counted on from this moment.
    private void FallBackOnDeviceTime()
    {
        UI.SetPopup(TimeFetchFailed, null, null);
        SetClock(World.Current.Host.Clock.UtcNow);
    }

    private void SetClock(DateTime utc) =>
        LocalTime = DateTime.SpecifyKind(utc + KoreanOffset, DateTimeKind.Unspecified).AddSeconds(-Time.SinceStartUp);

    /// <summary>
    /// Reads the three forms of date that HTTP allows: "Sun, 06 Nov 1994 08:49:37 GMT", the older
    /// "Sunday, 06-Nov-94 08:49:37 GMT" and "Sun Nov  6 08:49:37 1994". Anything after "GMT" is dropped.
    /// </summary>
    /// <param name="thisYear">Places a year of two digits at most 50 years ahead of it, and otherwise in the past.</param>
    internal static DateTime? ParseHttpDate(string? header, int thisYear)
    {
        if (header is null) return null;
        var end = header.IndexOf(Gmt, StringComparison.Ordinal);
        var text = (end >= 0 ? header[..(end + Gmt.Length)] : header).Trim();
        var utc = ParseExact(text, "R") ?? ParseExact(text, AsctimeForm, DateTimeStyles.AllowInnerWhite) ??
            ParseDashed(text, thisYear);

        // At either end of the calendar the clock could not be moved.
        return utc is { Year: > 1 and < 9999 } ? utc : null;
    }

    // The day's name is not checked: it could only be checked against a guessed century.
    private static DateTime? ParseDashed(string text, int thisYear)
    {
        var comma = text.IndexOf(", ", StringComparison.Ordinal);
        if (comma < 0 || ParseExact(text[(comma + 2)..], DashedForm) is not { } date) return null;
        var year = thisYear - thisYear % 100 + date.Year % 100;
        if (year > thisYear + 50) year -= 100;
        else if (year <= thisYear - 50) year += 100;
        return year is > 1 and < 9999 ? date.AddYears(year - date.Year) : null;
    }

    private static DateTime? ParseExact(string text, string format, DateTimeStyles style = DateTimeStyles.None) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, style, out var date) ? date : null;
}
