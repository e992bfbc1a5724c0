namespace ColdBore.Platform;

/// <summary>A component whose running instances can be gone through without searching the scene.</summary>
public abstract class Listed<TSelf> : Component where TSelf : Listed<TSelf>
{
    static readonly List<TSelf> running = [];

    /// <summary>In the order they were enabled. Good until the next one is enabled or disabled.</summary>
    public static ReadOnlySpan<TSelf> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(running);

    protected override void OnEnabled() => running.Add((TSelf)this);

    protected override void OnDisabled() => running.Remove((TSelf)this);
}
