namespace ColdBore.Platform;

/// <summary>One of the outside services that take named events: app analytics, social events, game analytics, attribution.</summary>
public interface IEventService
{
    /// <summary>Safe from any thread; never throws and never waits on the network.</summary>
    void Send(string name);
}
