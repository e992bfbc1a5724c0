/*
 * Turns a culture into a language number: the position of its two-letter code in an ordered table,
 * once aliases are folded together. Chinese is settled by the culture's full name instead.
 */
using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>The device's language as the white-list server numbers languages.</summary>
public static class DeviceLanguage
{
    /// <summary>
    /// The table's forty codes take 0 to 39, with "zh" at 6, so inserting or moving an entry would
    /// break its agreement with these constants.
    /// </summary>
    public const int Chinese = 6, SimplifiedChinese = 40, TraditionalChinese = 41, Unknown = 42;

    // In the server's order; Chinese and Serbo-Croatian are settled apart below.
    static readonly string[] codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu",
        "is", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr",
        "uk", "vi",
    ];

    public static int Number(CultureInfo culture)
    {
        var code = culture.TwoLetterISOLanguageName;
        if (code == "zh")
            return ChineseScript(culture.Name);
        // Without this folding "nb" would miss the table and give 42; as "no" it gives 26.
        code = code switch
        {
            "nb" or "nn" => "no",
            "sr" or "hr" or "bs" => "sh",
            "iw" => "he",
            "in" => "id",
            _ => code,
        };
        var index = Array.IndexOf(codes, code);
        return index < 0 ? Unknown : index;
    }

    static int ChineseScript(string name)
    {
        // So "zh-TW" gives 41, "zh-CN" 40 and bare "zh" 6.
        if (name.Contains("Hant", StringComparison.Ordinal) || name.EndsWith("-TW", StringComparison.Ordinal) ||
            name.EndsWith("-HK", StringComparison.Ordinal) || name.EndsWith("-MO", StringComparison.Ordinal))
            return TraditionalChinese;
        return name == "zh" ? Chinese : SimplifiedChinese;
    }
}
