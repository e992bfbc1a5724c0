namespace ColdBore.Shooter;

/// <summary>An analytics event with parameters, by key.</summary>
public sealed class EventP
{
    public string? Key;
    public EventPParam EventPParam = new();
}
