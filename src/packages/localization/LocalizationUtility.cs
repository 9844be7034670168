namespace Quorrel.Packages.Localization;

/// <summary>Names the system's language, and knows every name that each of our languages goes by.</summary>
public static class LocalizationUtility
{
    public static IReadOnlyList<string> EnglishTags { get; } = ["English", "en-EN", "en", "0"];
    public static IReadOnlyList<string> RussianTags { get; } = ["Russian", "ru-RU", "ru", "1"];
    public static IReadOnlyList<string> SpanishTags { get; } = ["Spanish", "es-ES", "es", "2"];
    public static IReadOnlyList<string> GermanTags { get; } = ["German", "de-DE", "de", "3"];
    public static IReadOnlyList<string> FrenchTags { get; } = ["French", "fr-FR", "fr", "4"];
    public static IReadOnlyList<string> ItalianTags { get; } = ["Italian", "it-IT", "it", "5"];
    public static IReadOnlyList<string> PortugueseTags { get; } = ["Portuguese", "pt-PT", "pt", "6"];
    public static IReadOnlyList<string> ChineseTags { get; } =
    ["Chinese", "ChineseSimplified", "ChineseTraditional", "zh-TW", "7"];
    public static IReadOnlyList<string> JapaneseTags { get; } = ["Japanese", "ja-JP", "ja", "8"];
    public static IReadOnlyList<string> KoreanTags { get; } = ["Korean", "ko-KR", "ko", "9"];
    public static IReadOnlyList<string> ThaiTags { get; } = ["Thai", "th-TH", "th", "10"];

    /// <summary>A name such as "English" or "ChineseSimplified"; "Unknown" for a language without texts.</summary>
    public static string GetLanguageFromSystemLanguage() =>
        Application.Host.Locale.ToLowerInvariant().Split('-', '_', '.', '@') switch
        {
            ["en", ..] => "English",
            ["ru", ..] => "Russian",
            ["es", ..] => "Spanish",
            ["de", ..] => "German",
            ["fr", ..] => "French",
            ["it", ..] => "Italian",
            ["pt", ..] => "Portuguese",
            ["zh", .. var details] => ChineseVariant(details),
            ["ja", ..] => "Japanese",
            ["ko", ..] => "Korean",
            ["th", ..] => "Thai",
            _ => "Unknown",
        };

    // The script comes before the region in a tag, so it decides when both are given.
    private static string ChineseVariant(string[] details) =>
        details switch
        {
            ["hant" or "tw" or "hk" or "mo", ..] => "ChineseTraditional",
            ["hans" or "cn" or "sg", ..] => "ChineseSimplified",
            _ => "Chinese",
        };
}
