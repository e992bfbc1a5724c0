/*
 * Remembers when the installation first used this class and derives day and hour counts from it,
 * in local time. The first access to Instance loads both stored times and writes them back. No
 * timer runs here: a count moves when its method is called. Some methods compare calendar dates
 * and others elapsed hours, so they can disagree around midnight.
 */
using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>The first start of this installation and the bookkeeping of days since, as local times in the preferences.</summary>
public sealed class Daily
{
    /// <summary>
    /// Saving and reading share this format; after a change, stored times would fail to parse and
    /// the constructor would restart both at now.
    /// </summary>
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    const double HoursInDay = 24;

    static Daily? instance;

    Daily()
    {
        // The setter stores the value at once, so a missing or unreadable time becomes now and
        // later runs read that same time.
        StartDateTime = GetDateTimeInPrefs(nameof(StartDateTime));
        Within24HoursDateTime = GetDateTimeInPrefs(nameof(Within24HoursDateTime));
    }

    public static Daily Instance => instance ??= new Daily();

    public DateTime StartDateTime
    {
        get;
        set => SaveDateTimeInPrefs(nameof(StartDateTime), field = value);
    }

    public DateTime Within24HoursDateTime
    {
        get;
        set => SaveDateTimeInPrefs(nameof(Within24HoursDateTime), field = value);
    }

    /// <summary>The number of calendar days on which this was called.</summary>
    public int EveryDayEvent()
    {
        var count = Stores.Preferences.GetInt(nameof(EveryDayEvent));
        var today = DateTime.Now;
        var marker = string.Create(CultureInfo.InvariantCulture, $"{today.Year}_{today.Month}_{today.Day}_{nameof(EveryDayEvent)}");
        // The marker's presence, not its value, shows that today is already counted.
        if (!Stores.Preferences.Has(marker))
        {
            Stores.Preferences.Set(nameof(EveryDayEvent), ++count);
            Stores.Preferences.Set(marker, "");
        }
        return count;
    }

    /// <summary>The number of 24-hour windows begun since the first start.</summary>
    public int Within24HoursEvent()
    {
        var count = Stores.Preferences.GetInt(nameof(Within24HoursEvent), 1);
        if ((DateTime.Now - Within24HoursDateTime).TotalHours >= HoursInDay)
        {
            Stores.Preferences.Set(nameof(Within24HoursEvent), ++count);
            // The next window starts at this call, not where the last one ended: a call after 60
            // hours adds one, not two.
            Within24HoursDateTime = DateTime.Now;
        }
        return count;
    }

    /// <summary>
    /// After a start at 23:50, a call at 00:10 returns false, though NewPlayer24HoursEvent is still
    /// true.
    /// </summary>
    public bool NewPlayerSameDayEvent()
    {
        if (StartDateTime.Date != DateTime.Now.Date)
            return false;
        Stores.Preferences.Set(nameof(NewPlayerSameDayEvent), Stores.Preferences.GetInt(nameof(NewPlayerSameDayEvent)) + 1);
        return true;
    }

    public bool NewPlayer24HoursEvent() => HoursSinceStart() is <= HoursInDay;

    /// <summary>
    /// Exactly 24 hours belongs to the first band, and exactly 48 to this one.
    /// </summary>
    public bool NewPlayer48HoursEvent() => HoursSinceStart() is > HoursInDay and <= 2 * HoursInDay;

    public bool NewPlayer72HoursEvent() => HoursSinceStart() is > 2 * HoursInDay and <= 3 * HoursInDay;

    public static void SaveDateTimeInPrefs(string key, DateTime dateTime) =>
        Stores.Preferences.Set(key, dateTime.ToString(DateTimeFormat, CultureInfo.InvariantCulture));

    /// <summary>The stored time, or now when there is none or it cannot be read.</summary>
    public static DateTime GetDateTimeInPrefs(string key) =>
        DateTime.TryParseExact(Stores.Preferences.GetString(key), DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored)
            ? stored
            : DateTime.Now;

    double HoursSinceStart()
    {
        var hours = (DateTime.Now - StartDateTime).TotalHours;
        Log.Error(string.Create(CultureInfo.InvariantCulture, $"Hours since the first start: {hours:0.##}"));
        return hours;
    }
}
