using System.Globalization;
using System.Text;

namespace Game.Managers;

/// <summary>The short localized texts of durations, such as "2d 5h", and a few texts of dates.</summary>
public sealed class TimeFormatManager
{
    public const int SecondsInWeek = 604_800;

    private const int MaxCounter = 2;
    private const int Minutes = 3;
    private const int Seconds = 4;

    private static readonly int[] UnitLengths = [SecondsInWeek, 86_400, 3600, 60, 1];
    private static readonly string[] UnitKeys = ["w", "d", "h", "m", "s"];
    private static readonly StringBuilder Builder = new();
    private static ILocalizationManager? _localizationManager;

    static TimeFormatManager() => FrameLoop.Resetting += () => _localizationManager = null;

    /// <summary>Shared by all instances. Until it is given, units are written as their keys.</summary>
    public ILocalizationManager Localization
    {
        set => _localizationManager = value;
    }

    /// <summary>The two largest units that are not zero. A timer pads minutes and seconds that follow another unit.</summary>
    public static string Format(float timeInSeconds, bool isTimer = false) =>
        Write(timeInSeconds, MaxCounter, skipZeros: true, padFrom: isTimer ? Minutes : int.MaxValue);

    public static string FormatTimer(float timeInSeconds) => Format(timeInSeconds, isTimer: true);

    public static string FormatWithRestriction(float timeInSeconds) =>
        timeInSeconds >= SecondsInWeek ? Localized("weeks") : Format(timeInSeconds);

    /// <summary>How long ago something was, in its largest unit alone ("1h", not "1h 4s"), or "weeks" from a week on.</summary>
    public static string FormatSince(float timeInSeconds) =>
        timeInSeconds >= SecondsInWeek
            ? Localized("weeks")
            : Write(timeInSeconds, 1, skipZeros: true, padFrom: int.MaxValue);

    /// <summary>Consecutive units from the largest that is not zero, all but the first with two digits.</summary>
    public static string FormatDynamicTimer(float timeInSeconds, int maxCounter = MaxCounter) =>
        Write(timeInSeconds, maxCounter, skipZeros: false, padFrom: 0);

    /// <summary>
    /// A countdown's <see cref="FormatDynamicTimer(float, int)"/>, after a label and a space if one is given. The text
    /// that is shown comes back when the new one reads the same, so that a countdown whose units have not changed makes
    /// no new text.
    /// </summary>
    public static string FormatDynamicTimer(float timeInSeconds, int maxCounter, string? shown, string? label = null)
    {
        Builder.Clear();
        if (label is not null)
            Builder.Append(label).Append(' ');
        Append(timeInSeconds, maxCounter, skipZeros: false, padFrom: 0);
        return shown is not null && Builder.Equals(shown.AsSpan()) ? shown : Builder.ToString();
    }

    public static string DateFormatFromUnix2(long time) => WithMonthName(GameConstants.BeginTime.AddSeconds(time));

    public static string DateFormatFromUnix(long time, string format) => Before(GameConstants.BeginTime, -time, format);

    public static string DateFormatFromNow2(long time) => WithMonthName(Time.LocalNow.AddSeconds(Time.RealTime - time));

    public static string DateFormatFromNow(double time) => DateFormatFrom(Time.LocalNow, time);

    public static string TimeFormatFromNow(double time) => TimeFormatFrom(Time.LocalNow, time);

    public static string DateFormatFrom(DateTime date, double time) => Before(date, time, "dd/MM/yyyy");

    public static string TimeFormatFrom(DateTime date, double time) => Before(date, time, "HH:mm");

    public static string DateTimeFormatFrom(DateTime date, double time) => Before(date, time, "dd/MM/yyyy HH:mm");

    /// <summary>A day as the player's language writes it in short, on the Gregorian calendar: 29/12/2026 in German too.</summary>
    public static string ShortDate(DateTime date) => date.ToString("d", CultureOf(_localizationManager?.Language));

    /// <summary>The culture of a language of the game, with the Gregorian calendar; the invariant one for an unknown language.</summary>
    public static CultureInfo CultureOf(string? language)
    {
        try
        {
            var culture = (CultureInfo)
                CultureInfo.GetCultureInfo(string.IsNullOrEmpty(language) ? "en" : language).Clone();
            var format = culture.DateTimeFormat;
            if (format.Calendar is not GregorianCalendar)
                format.Calendar = new GregorianCalendar();
            // Direction marks around the separators are left to the game's own right-to-left layout.
            format.DateSeparator = WithoutDirectionMarks(format.DateSeparator);
            format.ShortDatePattern = WithoutDirectionMarks(format.ShortDatePattern);
            return culture;
        }
        catch (Exception exception) when (exception is CultureNotFoundException or ArgumentOutOfRangeException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static string WithoutDirectionMarks(string text) =>
        text.Replace("\u200E", "", StringComparison.Ordinal)
            .Replace("\u200F", "", StringComparison.Ordinal)
            .Replace("\u061C", "", StringComparison.Ordinal);

    private static string Localized(string key) => _localizationManager?.Get(key) ?? key;

    private static string WithMonthName(DateTime date) => $"{date.Day} {Localized($"mon_{date.Month}")} {date.Year}";

    private static string Before(DateTime date, double seconds, string format) =>
        date.AddSeconds(-seconds).ToString(format, CultureInfo.CurrentCulture);

    private static string Write(float timeInSeconds, int maxUnits, bool skipZeros, int padFrom)
    {
        Builder.Clear();
        Append(timeInSeconds, maxUnits, skipZeros, padFrom);
        return Builder.ToString();
    }

    private static void Append(float timeInSeconds, int maxUnits, bool skipZeros, int padFrom)
    {
        long left = timeInSeconds > 0 ? (long)timeInSeconds : 0;
        for (int unit = 0, written = 0; unit <= Seconds && written < maxUnits; unit++)
        {
            (long count, left) = Math.DivRem(left, UnitLengths[unit]);
            bool isFirst = written == 0;
            if (count == 0 && (isFirst ? unit != Seconds : skipZeros))
                continue;

            if (!isFirst)
                Builder.Append(unit >= padFrom && count < 10 ? " 0" : " ");
            Builder.Append(count).Append(Localized(UnitKeys[unit]));
            written++;
        }
    }
}
