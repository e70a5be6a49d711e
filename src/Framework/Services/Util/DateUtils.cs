/*
 * Turns dates and spans into text and does week, clamping and rounding arithmetic. The text
 * methods end in Format, whose invariant culture keeps the separators fixed. Spans borrow the date
 * patterns by becoming a DateTime with the same ticks, so they must not be negative, or the
 * constructor throws.
 */
using System.Globalization;

namespace Game;

/// <summary>Fixed text patterns for times, and small pieces of date arithmetic. A span is shown as its time within a day.</summary>
public static class DateUtils
{
    public const int SECONDS_IN_MINUTE = 60;
    public const int SECONDS_IN_HOUR = 3600;
    public const double MILLIS_IN_SECOND = 1000.0;

    /// <summary>
    /// F drops trailing zeros, and the point with them: half a second gives .5, a whole second
    /// gives nothing.
    /// </summary>
    public static string ToHHmmssFFF(this DateTime date) => Format(date, "HH:mm:ss.FFF");

    public static string ToHHmmssFFF(this TimeSpan span) => new DateTime(span.Ticks).ToHHmmssFFF();

    public static string ToHHmmssfffffff(this DateTime date) => Format(date, "HH:mm:ss.fffffff");

    public static string ToHHmmss(this DateTime date) => Format(date, "HH:mm:ss");

    public static string ToHHmmss(this TimeSpan span) => new DateTime(span.Ticks).ToHHmmss();

    public static string Tommss(this DateTime date) => Format(date, "mm:ss");

    public static string Tommss(this TimeSpan span) => new DateTime(span.Ticks).Tommss();

    /// <summary>
    /// Hours are lost: 3661 seconds gives 01:01.
    /// </summary>
    public static string Tommss(int seconds) => TimeSpan.FromSeconds(seconds).Tommss();

    /// <summary>All the hours since the date's zero, then minutes and seconds.</summary>
    public static string ToAHAHmmss(this DateTime date) => $"{date.Ticks / TimeSpan.TicksPerHour:00}:{date.Tommss()}";

    public static DateTime Min(DateTime date1, DateTime date2) => date2 < date1 ? date2 : date1;

    public static DateTime Max(DateTime date1, DateTime date2) => date2 > date1 ? date2 : date1;

    /// <summary>
    /// The difference is carried as ticks from the date's zero, and is zero when date2 is later.
    /// </summary>
    public static DateTime SubstractPositive(DateTime date1, DateTime date2) =>
        new(Math.Max(0, date1.Ticks - date2.Ticks));

    /// <summary>
    /// Adding 7 keeps the remainder from going negative: for a Sunday in a week from Monday, (0 - 1
    /// + 7) % 7 goes back 6 days.
    /// </summary>
    public static DateTime FirstDateOfWeek(DateTime dayInWeek, DayOfWeek firstDay) =>
        dayInWeek.Date.AddDays(-((dayInWeek.DayOfWeek - firstDay + 7) % 7));

    /// <summary>
    /// The week's last millisecond, 23:59:59.999 on the seventh day.
    /// </summary>
    public static DateTime LastDateOfWeek(DateTime dayInWeek, DayOfWeek firstDay) =>
        FirstDateOfWeek(dayInWeek, firstDay).AddDays(7).AddMilliseconds(-1);

    public static DateTime AddSeconds(DateTime date, double value) => date + WholeMilliseconds(value);

    /// <summary>
    /// Halves round away from zero: 0.0625 seconds is 62.5 and becomes 63 milliseconds.
    /// </summary>
    internal static TimeSpan WholeMilliseconds(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * MILLIS_IN_SECOND, MidpointRounding.AwayFromZero));

    private static string Format(DateTime date, string pattern) => date.ToString(pattern, CultureInfo.InvariantCulture);
}
