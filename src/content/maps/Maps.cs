namespace ColdBore.Content;

/// <summary>The playable maps, registered as scenes by name.</summary>
public static class Maps
{
    public static void Register() => Scenes.Register(MatchScene.For(DesertTownPoints.Points, DesertTown.Air, SoundLibrary.TownAmbience));

    /// <summary>Each map's start and enemy points, in the order of the maps' numbers.</summary>
    public static IReadOnlyList<MapPoints> Points { get; } = [DesertTownPoints.Points];
}
