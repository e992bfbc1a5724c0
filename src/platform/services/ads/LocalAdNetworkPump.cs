namespace ColdBore.Platform;

/// <summary>Gives the local ad network its frame: due answers, queued main-thread work, the shown advert's clock.</summary>
sealed class LocalAdNetworkPump(LocalAdNetwork network) : Component
{
    protected override void OnFrame() => network.Pump();
}
