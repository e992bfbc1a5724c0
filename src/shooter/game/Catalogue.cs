using System.Globalization;
using System.Xml;

namespace ColdBore.Shooter;

/// <summary>
/// Reads the XML catalogues that ship as text resources. A missing or malformed catalogue is a fault of the build,
/// and stops the launch with the catalogue's name and what is wrong in it.
/// </summary>
public static class Catalogue
{
    /// <summary>The root element of a catalogue.</summary>
    /// <exception cref="ContentException">It is missing, is not XML, or lacks its root.</exception>
    public static XmlElement Load(string resource, string rootName)
    {
        var text = Resources.Load<string>(resource) ?? throw new ContentException($"the catalogue \"{resource}\" is missing");
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        var document = new CatalogueDocument(resource) { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            document.Load(reader);
        }
        catch (XmlException failure)
        {
            throw new ContentException($"the catalogue \"{resource}\" is not whole XML: {failure.Message}");
        }
        var root = document.DocumentElement;
        return root?.Name == rootName
            ? root
            : throw new ContentException($"the catalogue \"{resource}\" lacks its root <{rootName}>");
    }

    /// <summary>The element children of an entry, in document order; text and comments are passed over.</summary>
    public static IEnumerable<XmlElement> Entries(XmlElement parent)
    {
        foreach (XmlNode node in parent.ChildNodes)
        {
            if (node is XmlElement element)
                yield return element;
        }
    }

    /// <exception cref="ContentException">The text is not a whole number.</exception>
    public static int Int(XmlElement element) =>
        int.TryParse(element.InnerText.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw NotANumber(element, "a whole number");

    /// <exception cref="ContentException">The text is not a finite number.</exception>
    public static float Decimal(XmlElement element) =>
        float.TryParse(element.InnerText.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw NotANumber(element, "a number");

    static ContentException NotANumber(XmlElement element, string wanted) =>
        new($"the catalogue \"{Name(element)}\" has <{element.Name}>{element.InnerText}</{element.Name}> in {Entry(element)}, which is not {wanted}");

    static string Name(XmlElement element) => (element.OwnerDocument as CatalogueDocument)?.Resource ?? element.OwnerDocument.DocumentElement?.Name ?? "";

    /// <summary>Which entry, by its name when it has one, for a reader of the catalogue.</summary>
    static string Entry(XmlElement element) =>
        element.ParentNode is XmlElement entry && Entries(entry).FirstOrDefault(field => field.Name == "name") is { } name
            ? $"the entry \"{name.InnerText}\""
            : "an entry";
}
