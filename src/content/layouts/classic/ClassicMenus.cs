namespace ColdBore.Content;

/// <summary>
/// The older generation of menu screens, laid out below the menu camera's node: the top bar, the body screens of the
/// flow (mode, armoury, loadout, map and levels), their dialogs, the loading bar and the toast.
/// </summary>
public static class ClassicMenus
{
    public static void Build(SceneObject camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var pictures = ClassicArt.Pictures();
        // The screens' components live on an object that never hides, so that their sequences outlast their panels.
        var holder = new SceneObject("Classic", camera);
        var root = ScreenKit.Root("Screens", holder);
        ScreenKit.Make("Background", new Picture { Color = Theme.Background }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();

        var body = ScreenKit.Make("Body", new Panel { Clips = false }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        (body.AnchorMin, body.AnchorMax, body.Pivot) = (Vector2.Zero, Vector2.One, new(0.5f, 0));
        (body.Position, body.Size) = (Vector2.Zero, new(0, -ClassicKit.BarHeight));
        ClassicArmouryLayout.Build(body, holder, pictures);
        ClassicLoadoutLayout.Build(body, holder, pictures);
        ClassicMapLayout.Build(body, holder, pictures);
        ClassicLevelLayout.Build(body, holder, pictures);
        ClassicModeLayout.Build(body, holder);
        ClassicTopBarLayout.Build(root, pictures);

        // Each dialog is a screen root of its own, so it hangs outside the screens' scaled root.
        var dialogs = new SceneObject("Dialogs", holder);
        ClassicDialogs.Briefing(dialogs, holder);
        ClassicUpgradeLayout.BeforeMatch(dialogs, holder, pictures);
        ClassicUpgradeLayout.Armoury(dialogs, holder);
        ClassicDialogs.Settings(dialogs, holder);
        ClassicDialogs.Support(dialogs, holder);
        ClassicDialogs.GiftCode(dialogs, holder);
        ProgressLayout.Build(dialogs);
        // Over the dialogs, so that a dialog's refusal is seen.
        ToastLayout.Build(ScreenKit.Root("Toasts", holder));
    }
}
