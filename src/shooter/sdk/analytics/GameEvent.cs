/*
 * Counts advert showings and minutes online, and builds event names from the counts. Each counter
 * pairs a static cache with a preferences key, and -1 in the cache means the stored value has not
 * been read yet. The daily counters go through CountToday, which restarts when the day number
 * changes, while the first-day ones go through CountFirstDay, which never restarts. Online time is
 * fed by the endless steps of IETime_mins_24hours, which pass their totals to MarkMinute.
 */
using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>
/// The earlier set of advert and online-time counters. Its events go to <see cref="Analytics.Event(string)"/>, which
/// sends nothing; the counts themselves are kept in the preferences all the same.
/// </summary>
public static class GameEvent
{
    // Numbered first-day events stop at these counts and minutes.
    const int MostDayOneShows = 10, FirstOnlineMinute = 5, LastOnlineMinute = 70, LastOnlineMinuteOnce = 50;

    /// <summary>Seconds of game time between two updates of the online time.</summary>
    const float OnlineTick = 40;

    const float SecondsPerMinute = 60;

    /// <summary>
    /// Pass these by ref together with their own key; pairing a cache with another counter's key
    /// would mix two counts.
    /// </summary>
    static int intAdTimes = -1, rvAdTimes = -1, intDay = -1, intDayAdTimes = -1, rvDay = -1, rvDayAdTimes = -1, rvDay24H = -1, rvDay24HAdTimes = -1;
    static float timeOnLine = -1;

    /// <summary>
    /// The first tick measures from the moment this field was initialised, not from the start of
    /// the steps.
    /// </summary>
    public static float PreTime = Clock.Time;
    public static int index_;
    /// <summary>
    /// Not stored, so it begins at zero with each process, unlike the total under "TimeOnLineStr".
    /// </summary>
    public static float OnlineTimeOnce;

    /// <summary>
    /// An empty or null position only drops the position event; the showing is still counted.
    /// </summary>
    public static void int_show_count(string? pos)
    {
        if (!string.IsNullOrEmpty(pos))
            Analytics.Event(pos + "_int");
        var count = CountToday(ref intDay, "IntDayStr", ref intDayAdTimes, "IntDayAdTimesStr", Daily.Instance.EveryDayEvent());
        Analytics.Event("int_show_" + Number(count));
        Analytics.Event("int_show");
    }

    public static void rv_show_count(string? pos)
    {
        if (!string.IsNullOrEmpty(pos))
            Analytics.Event(pos + "_rv");
        var count = CountToday(ref rvDay, "RvDayStr", ref rvDayAdTimes, "RvDayAdTimesStr", Daily.Instance.EveryDayEvent());
        Analytics.Event("rv_show_" + Number(count));
        Analytics.Event("rv_show");
        // A second pair of keys, restarted by the 24-hour window number instead of the day number,
        // so the two counts can differ.
        var inWindow = CountToday(ref rvDay24H, "RvDay24HStr", ref rvDay24HAdTimes, "RvDay24HAdTimesStr", Daily.Instance.Within24HoursEvent());
        Analytics.Event("rv_show_" + Number(inWindow) + "times_in24hours");
    }

    public static void int_show_count_in24hours() => CountFirstDay(ref intAdTimes, "IntAdTimes", "int_show_");

    public static void rv_show_count_in24hours() => CountFirstDay(ref rvAdTimes, "RvAdTimesStr", "rv_show_");

    public static void show_shop() => Analytics.Event("show_shop");

    /// <summary>Steps to run on a lasting object: adds up the time online every <see cref="OnlineTick"/> seconds.</summary>
    public static IEnumerable<Wait> IETime_mins_24hours()
    {
        // An iterator body runs on its first step, so this counts loops that really began, not
        // calls to the method.
        index_++;
        while (true)
        {
            yield return Wait.Seconds(OnlineTick);
            var passed = Clock.Time - PreTime;
            PreTime = Clock.Time;
            // Online must be read before the addition, because the first read loads the total
            // saved by earlier sessions.
            timeOnLine = Online + passed;
            Stores.Preferences.Set("TimeOnLineStr", timeOnLine);
            OnlineTimeOnce += passed;
            time_mins_24hours(timeOnLine);
            time_mins_24hours_once(OnlineTimeOnce);
        }
    }

    public static void OnApplicationPause(bool pause) { }

    public static void time_mins_24hours(float seconds) => MarkMinute(seconds, LastOnlineMinute, "mins", "mins_24hours");

    public static void time_mins_24hours_once(float seconds) => MarkMinute(seconds, LastOnlineMinuteOnce, "mins_ol", "mins_24hours_once");

    static float Online => timeOnLine >= 0 ? timeOnLine : timeOnLine = Stores.Preferences.GetFloat("TimeOnLineStr");

    /// <summary>
    /// Sends each minute once, using a stored marker. With ticks at 480 and 520 seconds both give
    /// minute 8: the first stores "mins8" and sends "online_8mins_24hours", the second stops at the
    /// marker.
    /// </summary>
    static void MarkMinute(float seconds, int lastMinute, string markerPrefix, string suffix)
    {
        // The cast drops the fraction, so 359 seconds is still minute 5 and 4259 seconds is still
        // minute 70.
        var minutes = (int)(seconds / SecondsPerMinute);
        if (minutes < FirstOnlineMinute || minutes > lastMinute || !Daily.Instance.NewPlayer24HoursEvent())
            return;
        var marker = markerPrefix + Number(minutes);
        if (Stores.Preferences.Has(marker))
            return;
        Stores.Preferences.Set(marker, 1);
        Log.Info(marker);
        Analytics.Event("online_" + Number(minutes) + suffix);
    }

    /// <summary>A count that starts again whenever the day (or window) number differs from the stored one.</summary>
    static int CountToday(ref int day, string dayKey, ref int times, string timesKey, int today)
    {
        // With day 3 and count 7 stored, a call on day 4 stores the new day, zeroes the count and
        // returns 1; the next call that day returns 2.
        if (Read(ref day, dayKey) != today)
        {
            Write(ref day, dayKey, today);
            Write(ref times, timesKey, 0);
        }
        var count = Read(ref times, timesKey) + 1;
        Write(ref times, timesKey, count);
        return count;
    }

    static void CountFirstDay(ref int cache, string key, string prefix)
    {
        var count = Read(ref cache, key) + 1;
        Write(ref cache, key, count);
        // The count is stored before this test and keeps growing past the limit; only the event
        // stops.
        if (count <= MostDayOneShows && Daily.Instance.NewPlayer24HoursEvent())
            Analytics.Event(prefix + Number(count) + "_in24hours");
    }

    static int Read(ref int cache, string key) => cache != -1 ? cache : cache = Stores.Preferences.GetInt(key);

    static void Write(ref int cache, string key, int value)
    {
        cache = value;
        Stores.Preferences.Set(key, value);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
