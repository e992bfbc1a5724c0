namespace ColdBore.Content;

/// <summary>
/// The store hub's generation of menu screens, laid out below the menu camera's node: the backdrop, the main menu,
/// the hub's frame and tabs, the level tab and the overlays. The screens' components come last, in the order in
/// which their creation looks each other up: the slides, the picker, the hub, the briefing, the dialogs, the
/// loading screen and, once all are there, the main menu.
/// </summary>
public static class HubMenus
{
    public static void Build(SceneObject camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var store = new StoreFps1();
        var menu = new MenuFps1();
        var slides = new UIAnimation();

        BackdropLayout.Build(camera);
        StoreLayout.Build(camera, store);
        var all2 = ScreenKit.Root("All2", camera);
        MainMenuLayout.Build(all2, menu, slides);
        ShopTabLayout.Build(all2, store);
        SettingTabLayout.Build(all2, store);
        RankTabLayout.Build(all2, store);
        WeaponTabLayout.Build(camera, store);
        LevelTabLayout.Build(camera, store);
        HubDialogs.LoadingOverlay(camera, store);
        var picker = HubDialogs.MapPicker(camera, new MapFps1());
        var briefing = HubDialogs.Briefing(camera, new LevelInfoFps1());
        var exit = HubDialogs.Exit(camera, new ExitFps1());
        var rate = HubDialogs.Rate(camera, new PlayRateFps1());
        // The weapon offer and the trial of a gun, for the gift button and the return from a match.
        var offers = new SceneObject("Offers", camera);
        WeaponOfferLayout.Build(offers);
        TryGunLayout.Build(offers);
        var loading = LoadingLayout.Build(camera, new Loading());
        var toasts = ScreenKit.Root("Toasts", camera);
        toasts.Depth = 20;
        ToastLayout.Build(toasts);

        var screens = new SceneObject("Screens", camera);
        screens.Add(slides);
        screens.Add(picker);
        screens.Add(store);
        screens.Add(briefing);
        screens.Add(exit);
        screens.Add(rate);
        screens.Add(loading);
        screens.Add(menu);
    }
}
