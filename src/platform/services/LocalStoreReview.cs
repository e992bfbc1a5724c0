namespace ColdBore.Platform;

/// <summary>Stands in for the store's rating flow: it answers at once and shows what would have opened.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    /// <summary>Makes the store refuse, as a device without the store app would.</summary>
    public bool Refuses { get; set; }

    public int Launches { get; private set; }

    public Task<object?> RequestAsync() => Task.FromResult(Refuses ? null : new object());

    public Task<bool> LaunchAsync(object ticket)
    {
        if (Refuses)
            return Task.FromResult(false);
        Launches++;
        Notice.Show("Would ask for a rating in the store");
        return Task.FromResult(true);
    }
}
