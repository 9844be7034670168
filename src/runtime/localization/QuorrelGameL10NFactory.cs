/*
 * Chooses the table by the system's language: Create asks the Tables it gets from the current
 * World, which pair language tags with constructors.
 */
using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>Hands out the game's texts in the system's language, or else in English.</summary>
public static class QuorrelGameL10NFactory
{
    public static ILocalizedGame Create() => World.Current.Shared<Tables>().ForSystemLanguage();

    /// <summary>
    /// Each lambda puts off building a table until the base class calls it, so listing a language
    /// creates nothing. A new language needs a pair here, and a branch in
    /// FallbackControllerImpl.NeedFallback if the main fonts lack its script.
    /// </summary>
    private sealed class Tables()
        : LanguageTables<ILocalizedGame>(
            (LocalizationUtility.EnglishTags, () => new EnglishGameL10N()),
            (LocalizationUtility.RussianTags, () => new RussianGameL10N()),
            (LocalizationUtility.SpanishTags, () => new SpanishGameL10N()),
            (LocalizationUtility.GermanTags, () => new GermanGameL10N()),
            (LocalizationUtility.FrenchTags, () => new FrenchGameL10N()),
            (LocalizationUtility.ItalianTags, () => new ItalianGameL10N()),
            (LocalizationUtility.PortugueseTags, () => new PortugueseGameL10N()),
            (LocalizationUtility.ChineseTags, () => new ChineseGameL10N()),
            (LocalizationUtility.JapaneseTags, () => new JapaneseGameL10N()),
            (LocalizationUtility.KoreanTags, () => new KoreanGameL10N()),
            (LocalizationUtility.ThaiTags, () => new ThaiGameL10N())
        );
}
