/*
 * Counts advert openings and early returns, sending events through Analytics.Event2. Each public
 * counter property reads and writes through a static cache backed by one preferences key. An
 * opening of either advert kind raises its own counter and then the shared one in CountEither.
 * Count itself stores nothing: callers save the number it returns.
 */
namespace ColdBore.Shooter;

/// <summary>The game's own counters of advert openings, store clicks and returns, kept in the preferences.</summary>
public static class GameEvent2
{
    // Numbered events for every opening up to this count, then for every second one up to the last.
    const int EveryOpeningUpTo = 21, LastCounted = 50;

    /// <summary>
    /// -1 marks a value not loaded yet, so it cannot serve as a real count.
    /// </summary>
    static int m_IntShowCount = -1, m_RewardShowCount = -1, m_IRShowCount = -1, m_Day1ReturnCount = -1, m_Day2ReturnCount = -1;

    public static int IntShowCount { get => Read("int_show_count", ref m_IntShowCount); set => Write("int_show_count", ref m_IntShowCount, value); }

    public static int RewardShowCount { get => Read("reward_show_count", ref m_RewardShowCount); set => Write("reward_show_count", ref m_RewardShowCount, value); }

    public static int IRShowCount { get => Read("ir_show_count", ref m_IRShowCount); set => Write("ir_show_count", ref m_IRShowCount, value); }

    public static int Day1ReturnCount { get => Read("day1_return", ref m_Day1ReturnCount); set => Write("day1_return", ref m_Day1ReturnCount, value); }

    public static int Day2ReturnCount { get => Read("day2_return", ref m_Day2ReturnCount); set => Write("day2_return", ref m_Day2ReturnCount, value); }

    public static void int_show_count()
    {
        // Null means the counter has passed its end, so the stored value is left alone.
        if (Count("int_show", IntShowCount) is { } counted)
            IntShowCount = counted;
        CountEither();
    }

    public static void reward_show_count()
    {
        if (Count("reward_show", RewardShowCount) is { } counted)
            RewardShowCount = counted;
        CountEither();
    }

    public static void ClickRate() => Analytics.Event2("click_rate");

    public static void ClickShare() => Analytics.Event2("click_share");

    public static void ClickDownload() => Analytics.Event2("click_download");

    public static void Day1Retrun()
    {
        // The stored count makes this a one-time event; outside the 48-hour window nothing is sent
        // or stored.
        if (Day1ReturnCount == 0 && Daily.Instance.NewPlayer48HoursEvent())
        {
            Analytics.Event2("day1_return");
            Day1ReturnCount++;
        }
    }

    public static void Day2Retrun()
    {
        // Independent of the first return: this checks only its own counter and a 72-hour window.
        if (Day2ReturnCount == 0 && Daily.Instance.NewPlayer72HoursEvent())
        {
            Analytics.Event2("day2_return");
            Day2ReturnCount++;
        }
    }

    static void CountEither()
    {
        if (Count("ir_show", IRShowCount) is { } counted)
            IRShowCount = counted;
    }

    /// <summary>Sends the plain event and, when due, the numbered one; gives the new count, or none past the last.</summary>
    static int? Count(string name, int count)
    {
        // A stored 50 still passes: the plain event goes out and 51 is returned. At 51 the result
        // is null, which ends the counter.
        if (count > LastCounted)
            return null;
        Analytics.Event2(name);
        var next = count + 1;
        // Count 20 gives "_21", 21 gives "_22", 22 gives no numbered event and 23 gives "_24"; the
        // last is "_50".
        if (next <= EveryOpeningUpTo || (next <= LastCounted && next % 2 == 0))
            Analytics.Event2(name + "_" + next.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return next;
    }

    static int Read(string key, ref int cache)
    {
        if (cache != -1)
            return cache;
        // An absent key reads as zero without filling the cache, so the preferences are asked
        // again until the first write.
        if (!Stores.Preferences.Has(key))
            return 0;
        return cache = Stores.Preferences.GetInt(key);
    }

    static void Write(string key, ref int cache, int value)
    {
        cache = value;
        Stores.Preferences.Set(key, value);
    }
}
