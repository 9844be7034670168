/*
 * Pairs each language's tags with a way to make its texts, and leaves the choice to
 * LanguageTables. That class compares the system's language name with the tags and keeps the table
 * it makes under that name.
 */
namespace Quorrel.Packages.Localization;

/// <summary>Hands out the shared texts in the system's language, or else in English.</summary>
public static class QuorrelL10NFactory
{
    public static ILocalizedUI Create() => World.Current.Shared<Tables>().ForSystemLanguage();

    /// <summary>
    /// English has to stay first, because LanguageTables falls back to the first entry. The lambdas
    /// put off building a language until it is chosen.
    /// </summary>
    private sealed class Tables()
        : LanguageTables<ILocalizedUI>(
            (LocalizationUtility.EnglishTags, () => new EnglishL10N()),
            (LocalizationUtility.RussianTags, () => new RussianL10N()),
            (LocalizationUtility.SpanishTags, () => new SpanishL10N()),
            (LocalizationUtility.GermanTags, () => new GermanL10N()),
            (LocalizationUtility.FrenchTags, () => new FrenchL10N()),
            (LocalizationUtility.ItalianTags, () => new ItalianL10N()),
            (LocalizationUtility.PortugueseTags, () => new PortugueseL10N()),
            (LocalizationUtility.ChineseTags, () => new ChineseL10N()),
            (LocalizationUtility.JapaneseTags, () => new JapaneseL10N()),
            (LocalizationUtility.KoreanTags, () => new KoreanL10N()),
            (LocalizationUtility.ThaiTags, () => new ThaiL10N())
        );
}
