/*
 * Builds a screen at depth 12, over the hub's dialogs and under the toasts, and leaves it switched
 * off. Its object goes to the loading component, which HubMenus adds elsewhere, so the component
 * is not switched off along with it.
 */
namespace ColdBore.Content;

/// <summary>The loading screen of a run's first menu: the title over the backdrop while the game settles.</summary>
static class LoadingLayout
{
    public static Loading Build(SceneObject parent, Loading loading)
    {
        var root = ScreenKit.Root("LoadingScreen", parent);
        root.Depth = 12;
        ScreenKit.Make("Shade", new Picture { Color = Theme.Background with { A = 0.6f }, BlocksInput = true }, root, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
        TitleLogo.Build(root, new(0.5f, 0.5f), new(0, 40));
        var bar = ScreenKit.Bar("Bar", root, new(0.5f, 0.5f), new(0, -60), new(360, 6), Theme.Accent);
        bar.Amount = 0;
        // The fill runs on time alone; nothing here feeds it real progress.
        bar.Owner.Add(new FillOverTime { Seconds = 5 });
        ScreenKit.Text("Text", "Zeroing the scope…", Theme.Body, root, new(0.5f, 0.5f), new(0, -90), new(360, 24), HorizontalAlign.Centre, Theme.TextDim);
        root.Owner.Active = false;
        loading.loadObj = root.Owner;
        return loading;
    }
}
