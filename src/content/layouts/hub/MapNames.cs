namespace ColdBore.Content;

/// <summary>The four maps as the menus name them, by number less one.</summary>
static class MapNames
{
    public static readonly string[] All = ["Desert Town", "Container Port", "Forest Outpost", "Steelworks"];
}
