namespace ColdBore.Content;

/// <summary>The scenes that <c>--scene</c> opens for trying one part of the game on its own.</summary>
public static class DeveloperScenes
{
    public static void Register()
    {
        Scenes.Register(PropsYard.Definition);
        FiringRange.Register();
        SdkScenes.Register();
        Scenes.Register(LegacyScene.Definition);
    }
}
