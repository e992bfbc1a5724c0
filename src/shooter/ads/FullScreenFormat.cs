namespace ColdBore.Shooter;

/// <summary>
/// What tells the rewarded and interstitial units apart, beside their disposal and the earned reward: the format,
/// the names the services know it by, its own counter of openings and the log lines that differ in their words.
/// </summary>
public sealed record FullScreenFormat(
    ADType Type,
    AdFormat Format,
    string AnalyticsKind,
    string Unit,
    string Sdk,
    string LoadFailed,
    string Opening,
    Action CountOpening,
    Func<int, AdError?, string> FailedToShowLine)
{
    public string LoadedWith => Sdk + " loaded with response : ";

    public string Check => "AD: " + Unit + " Check IsLoaded : ";

    /// <summary>The letter that stands for the format in a failed load's trace.</summary>
    public char TraceLetter => Unit[0];
}
