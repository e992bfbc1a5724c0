using System.Diagnostics;

namespace ColdBore.Platform;

/// <summary>
/// The desktop's side of the calls that would leave the game on a phone. Store pages, store searches and the share
/// sheet become a notice that says what would open; only http and https addresses go to the system's browser.
/// </summary>
public sealed class LocalBridge : ISystemBridge
{
    const string StorePage = "market://details?id=", StoreSearch = "market://search?q=";

    /// <summary>The store app's own id: with it missing, a view that only it may take fails.</summary>
    public const string StoreApp = "com.android.vending";

    /// <summary>Whether the store app is there; a desktop has none, but says what it would have shown.</summary>
    public bool HasStoreApp { get; set; } = true;

    /// <summary>Hands an address to the browser; started directly, never through a shell.</summary>
    public Action<Uri> OpenInBrowser { get; set; } = StartBrowser;

    /// <summary>What the last calls asked for, newest last; the notices show the same.</summary>
    public List<string> Opened { get; } = [];

    public void View(string address, string? onlyApp = null)
    {
        if (onlyApp is not null && (onlyApp != StoreApp || !HasStoreApp))
            throw new InvalidOperationException($"No app \"{onlyApp}\" can open {address}");

        if (address.StartsWith(StorePage, StringComparison.Ordinal))
            Tell("Would open the store page for " + address[StorePage.Length..]);
        else if (address.StartsWith(StoreSearch, StringComparison.Ordinal))
            Tell("Would search the store for " + Uri.UnescapeDataString(address[StoreSearch.Length..]));
        else if (Web.WebAddress(address) is { } web)
        {
            Opened.Add(web.AbsoluteUri);
            OpenInBrowser(web);
        }
        else
            throw new InvalidOperationException($"Nothing opens \"{address}\"");
    }

    public void Share(string title, string subject, string text) => Tell($"Would share ({title}): {text}");

    void Tell(string what)
    {
        Opened.Add(what);
        Notice.Show(what);
    }

    static void StartBrowser(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No browser could open {address}: {failure.Message}");
        }
    }
}
