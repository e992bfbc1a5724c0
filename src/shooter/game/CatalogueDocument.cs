using System.Xml;

namespace ColdBore.Shooter;

/// <summary>A catalogue's document, which knows the name that the game asked for it by, so a fault deep in it can say where.</summary>
public sealed class CatalogueDocument(string resource) : XmlDocument
{
    public string Resource { get; } = resource;
}
