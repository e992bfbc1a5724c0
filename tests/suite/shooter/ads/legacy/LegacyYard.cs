namespace ColdBore.Tests;

/// <summary>The older advert layer as the legacy scene wires it, over a plugin stand-in that the test sets up.</summary>
static class LegacyYard
{
    /// <summary>Launches the game side with the layer beside it; <paramref name="before"/> sets stores and the plugin.</summary>
    public static LocalPhonePlugin Open(Pilot pilot, Action<LocalPhonePlugin>? before = null)
    {
        var plugin = new LocalPhonePlugin();
        GameLaunch.Start(pilot, () =>
        {
            Services.PhonePlugin = plugin;
            // The newer layer has had its consent answered, so that its own dialog stays shut.
            Stores.Preferences.Set("SureEU", 1);
            before?.Invoke(plugin);
            var layer = new SceneObject("AdsZq");
            layer.Add(new LoadLevelUnDestroyZq());
            ConsentDialogLayout.Build(layer);
            var ads = new SceneObject("Ads", layer);
            ads.Add(new Ads());
            ads.Add(new ConsentAdmob());
            new SceneObject(AndroidRecMsg.ObjectName, layer).Add(new AndroidRecMsg());
            new SceneObject("Log", layer).Add(new LogsZq());
        });
        pilot.Step();
        return plugin;
    }

    public static bool DialogShown => ConsentUI.consentUI!.consentObj!.Active;

    public static bool CloseShown => ConsentUI.consentUI!.closeObj!.Active;
}
