using System.Globalization;

namespace FiveBanners.Game;

// The game's own clock, in Korean time. It is set once from a server and no rule reads the device's.
public sealed partial class SceneManager
{
    private const string TimeFetchFailed = "시간을 받아오지 못했습니다.\n문의해주시면 감사하겠습니다.";
    private const string Gmt = "GMT";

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
        if (ParseHttpDate(request.Response?.Headers.GetValueOrDefault("DATE")) is { } utc)
            LocalTime = (utc + KoreanOffset).AddSeconds(-Time.SinceStartUp);
    }

    private void FallBackOnDeviceTime()
    {
        UI.SetPopup(TimeFetchFailed, null, null);
        LocalTime = World.Current.Host.Clock.LocalNow;
    }

    private static DateTime? ParseHttpDate(string? header)
    {
        if (header?.IndexOf(Gmt, StringComparison.Ordinal) is not (>= 0 and var end)) return null;
        var text = header[..(end + Gmt.Length)];
        var isDate = DateTime.TryParseExact(text, "R", CultureInfo.InvariantCulture, DateTimeStyles.None, out var utc);

        // At either end of the calendar the clock could not be moved.
        return isDate && utc.Year is > 1 and < 9999 ? utc : null;
    }
}
