namespace ColdBore.Content;

/// <summary>Everything that a match scene shows on the screen: the HUD and its dialogs, in drawing order.</summary>
public static class MatchScreens
{
    public static PlayUI Build()
    {
        var hud = HudLayout.Build();
        var dialogs = new SceneObject("Dialogs");
        OfferLayout.Build(dialogs);
        PauseLayout.Build(dialogs);
        ResultLayout.Build(dialogs);
        ProgressLayout.Build(dialogs);
        dialogs.Add(new GCountAndAiUI());
        return hud;
    }
}
