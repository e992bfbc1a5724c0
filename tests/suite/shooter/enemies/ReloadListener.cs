namespace ColdBore.Tests;

/// <summary>Counts the clip player's reports that a gangster's reload has ended.</summary>
sealed class ReloadListener : Component
{
    public int Reports;

    public void ReloadComplete() => Reports++;
}
