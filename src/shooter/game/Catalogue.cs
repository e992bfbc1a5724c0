using System.Globalization;
using System.Xml;

namespace ColdBore.Shooter;

/// <summary>Reads the XML catalogues that ship as text resources.</summary>
public static class Catalogue
{
    /// <summary>The root element of a catalogue. A missing or malformed catalogue is a fault of the build.</summary>
    public static XmlElement Load(string resource, string rootName)
    {
        var text = Resources.Load<string>(resource) ?? throw new ContentException($"the catalogue \"{resource}\" is missing");
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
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

    public static int Int(XmlElement element) =>
        int.Parse(element.InnerText.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float Decimal(XmlElement element) =>
        float.Parse(element.InnerText.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
}
