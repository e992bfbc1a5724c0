namespace ColdBore.Platform;

/// <summary>The store's own rating flow. A ticket is good for one launch of the flow.</summary>
public interface IStoreReview
{
    /// <summary>A ticket, or none when the store cannot take a rating now.</summary>
    Task<object?> RequestAsync();

    /// <summary>False when the flow failed.</summary>
    Task<bool> LaunchAsync(object ticket);
}
