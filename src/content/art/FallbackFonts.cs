using Quorrel.Games.Zintar.Runtime.Localization;

namespace Dremmick.Content;

/// <summary>The installed fonts that stand in for ours in Chinese, Japanese, Korean and Thai.</summary>
public static class FallbackFonts
{
    /// <summary>A font is chosen for having this letter, which its neighbours' fonts may well lack.</summary>
    private static readonly (Language Language, char Letter)[] Scripts =
    [
        (Language.Japanese, 'あ'),
        (Language.Chinese, '设'),
        (Language.Korean, '한'),
        (Language.Thai, 'ก'),
    ];

    public static FontsContainerSO MainFonts { get; } = new() { Black = Fonts.Black, Bold = Fonts.Bold };

    public static FallbacksFontSourcesHolder Sources { get; } =
        new()
        {
            Holders =
            [
                .. Scripts.Select(script => new FallbacksFontSourcesHolder.HolderInfo(
                    script.Language,
                    new(PathOf(script.Language))
                )),
            ],
        };

    public static ResourceCatalog AddFallbackFonts(this ResourceCatalog catalog)
    {
        foreach (var (language, letter) in Scripts)
            catalog.Add(PathOf(language), () => Find(letter));
        return catalog;
    }

    private static string PathOf(Language language) => $"Fonts/{language}";

    // Asked by the whole locale, since the same character has another shape in each region.
    private static FallbackFontSourceHolder Find(char letter)
    {
        var font = Font.FromSystem(Application.Host.Locale, letter);
        return new() { Black = font, Bold = font };
    }
}
