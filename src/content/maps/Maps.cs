namespace ColdBore.Content;

/// <summary>The playable maps, registered as scenes by name.</summary>
public static class Maps
{
    public static void Register()
    {
        Scenes.Register(DesertTown.Definition);
        Scenes.Register(Steelworks.Definition);
    }
}
