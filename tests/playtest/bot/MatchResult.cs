using System.Globalization;

namespace ColdBore.Playtest;

/// <summary>How a match that the bot played ended: "win", "fail", "timeup" or "stuck", with its totals.</summary>
public sealed record MatchResult(string Result, int Seconds, int Kills, int Coins, int Errors)
{
    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $$"""{"result":"{{Result}}","seconds":{{Seconds}},"kills":{{Kills}},"coins":{{Coins}},"errors":{{Errors}}}""");
}
