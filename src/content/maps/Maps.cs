namespace ColdBore.Content;

/// <summary>The playable maps, registered as scenes by name.</summary>
public static class Maps
{
    /// <summary>Map 1 is a whole match; the others are their scenery until their points and rules are in.</summary>
    public static void Register()
    {
        Scenes.Register(MatchScene.For(DesertTownPoints.Points, DesertTown.Air, SoundLibrary.TownAmbience));
        Scenes.Register(MatchScene.For(ContainerPortPoints.Points, ContainerPort.Air, SoundLibrary.PortAmbience));
        Scenes.Register(MatchScene.For(ForestOutpostPoints.Points, ForestOutpost.Air, SoundLibrary.ForestAmbience));
        Scenes.Register(MatchScene.For(SteelworksPoints.Points, Steelworks.Air, SoundLibrary.SteelworksAmbience));
    }

    /// <summary>Each map's start and enemy points, in the order of the maps' numbers.</summary>
    public static IReadOnlyList<MapPoints> Points { get; } = [DesertTownPoints.Points, ContainerPortPoints.Points, ForestOutpostPoints.Points, SteelworksPoints.Points];
}
