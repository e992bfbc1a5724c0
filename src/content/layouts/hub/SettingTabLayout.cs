/*
 * Builds the settings tab on a plate of fixed size and hands its changing parts to the store. The
 * aiming rows and the defence text hang from the plate's top edge, while the purchase row stands
 * on its bottom edge. The value labels start empty and are filled through the store's fields, and
 * the sliders and the purchase button report back to the store's handlers.
 */
namespace ColdBore.Content;

/// <summary>The settings tab: the look's sensitivity and smoothing, and defence points bought for coins.</summary>
static class SettingTabLayout
{
    static readonly Vector2 PlateSize = new(720, 440);

    public static void Build(Widget all2, StoreFps1 store)
    {
        var (plate, fade) = TabPanels.Build(all2, "Setting", "bg", PlateSize);
        // Leaves 32 on each side, matching the x of 32 used below: 720 - 64 = 656.
        var inner = PlateSize.X - 64;
        HubKit.Caption("Look", "AIMING", plate, new(0, 1), new(32, -24), 300);
        store.sensitivityValue = ScreenKit.Text("SensitivityValue", "", Theme.Button, plate, new(0, 1), new(32, -50), new(inner, 24));
        store.sensitivity = ScreenKit.Make("Sensitivity", new Slider(), plate, new(0, 1), new(32, -80), new(inner, 28));
        // Subscribed once the value label and the slider are both in the store, so a handler that
        // touches either finds it set.
        store.sensitivity.Changed += store.SensitivityChange;
        store.smoothSpeedLabel = ScreenKit.Text("SmoothSpeedLabel", "", Theme.Button, plate, new(0, 1), new(32, -130), new(inner, 24));
        store.smoothSpeedSlider = ScreenKit.Make("SmoothSpeed", new Slider(), plate, new(0, 1), new(32, -160), new(inner, 28));
        store.smoothSpeedSlider.Changed += store.SmoothSpeedChange;
        HubKit.Caption("Hint", "Both take effect in the next match.", plate, new(0, 1), new(32, -196), inner);

        ScreenKit.Make("Rule", new Picture { Color = Theme.Line }, plate, new(0.5f, 1), new(0, -232), new(inner, 1));
        HubKit.Caption("Armour", "DEFENCE", plate, new(0, 1), new(32, -252), 300);
        store.defense = ScreenKit.Text("Defense", "", Theme.Heading, plate, new(0, 1), new(32, -270), new(inner, 32));
        ScreenKit.Text("Explain", "Each point of defence costs one coin and softens every hit you take.", Theme.Body, plate, new(0, 1), new(32, -302), new(inner, 24), colour: Theme.TextDim);
        HubKit.Caption("Amount", "POINTS TO BUY", plate, new(0, 0), new(32, 82), 200);
        // Holds 0 to 99999 and starts at 100. It spans 32 to 212, leaving 16 before the button at
        // 228.
        store.input = ScreenKit.Make("Input", new NumberField { Value = 100, Min = 0, Max = 99999, Font = Theme.Button }, plate, new(0, 0), new(32, 26), new(180, 48));
        HubKit.Button("Upgrade", "Buy defence points", "armor", true, plate, new(0, 0), new(228, 26), new(260, 48), store.OnClick);
        store.setFps1 = fade;
    }
}
