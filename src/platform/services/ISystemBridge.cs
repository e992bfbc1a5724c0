namespace ColdBore.Platform;

/// <summary>The calls that send the player out of the game: an address to view, and a text to share.</summary>
public interface ISystemBridge
{
    /// <summary>Opens an address; with <paramref name="onlyApp"/> only that app may take it.</summary>
    /// <exception cref="InvalidOperationException">Nothing can open it.</exception>
    void View(string address, string? onlyApp = null);

    /// <summary>Offers a text to the system's share sheet under a title.</summary>
    void Share(string title, string subject, string text);
}
