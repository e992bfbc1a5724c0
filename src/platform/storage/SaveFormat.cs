/*
 * Turns a store's values into checksummed UTF-8 text and back. Write tags each value through
 * TypeOf, and Read checks the sum before it hands each tag and its text to Parse, so those two
 * must agree on the tags. One bad line fails the whole read, not just its own key.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace ColdBore.Platform;

/// <summary>A save as text: a line with the SHA-256 of the rest, then "type key value" lines with escaped keys and values.</summary>
static class SaveFormat
{
    public static byte[] Write(SortedDictionary<string, object> values)
    {
        var body = new StringBuilder();
        foreach (var (key, value) in values)
        {
            var text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            // Escaping takes spaces and line breaks out of keys and values, so the separators stay
            // unambiguous: the int 5 under "a b" becomes "int a%20b 5".
            body.Append($"{TypeOf(value)} {Uri.EscapeDataString(key)} {Uri.EscapeDataString(text)}\n");
        }
        return Encoding.UTF8.GetBytes($"{Checksum(body.ToString())}\n{body}");
    }

    /// <exception cref="FormatException">The save is damaged.</exception>
    public static SortedDictionary<string, object> Read(string text)
    {
        // The limit of 2 cuts only at the first line break, so body is the exact text that was
        // hashed, its last line break included.
        if (text.Split('\n', 2) is not [var checksum, var body] || checksum != Checksum(body))
            throw new FormatException("its checksum does not match");

        var values = NoValues();
        foreach (var line in body.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(' ') is not [var type, var key, var value] || Parse(type, Uri.UnescapeDataString(value)) is not { } parsed)
                throw new FormatException($"it holds the line \"{line}\"");
            values[Uri.UnescapeDataString(key)] = parsed;
        }
        return values;
    }

    public static SortedDictionary<string, object> NoValues() => new(StringComparer.Ordinal);

    static string Checksum(string body) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));

    static string TypeOf(object value) => value switch { int => "int", float => "float", bool => "bool", _ => "text" };

    /// <summary>
    /// Null, for an unknown tag or a text that does not parse, makes Read throw.
    /// </summary>
    static object? Parse(string type, string text) => type switch
    {
        "int" when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        "float" when float.TryParse(text, CultureInfo.InvariantCulture, out var real) => real,
        "bool" when bool.TryParse(text, out var flag) => flag,
        "text" => text,
        _ => null,
    };
}
