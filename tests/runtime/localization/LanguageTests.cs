/*
 * Checks which table of texts a locale string selects, and how the game's own tables relate to the
 * shared ones beneath them. The factories take no locale argument, so a test first opens a
 * HeadlessWorld through Speaking and keeps it open until its last lookup. The tables' constants
 * are also read directly, from tables built without a world.
 */
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Packages.Localization;

namespace Dremmick.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("en-GB", "English", "SETTINGS")]
    [InlineData("ru", "Russian", "НАСТРОЙКИ")]
    [InlineData("es-MX", "Spanish", "AJUSTES")]
    [InlineData("de_AT.UTF-8", "German", "EINSTELLUNGEN")]
    [InlineData("fr-CA", "French", "PARAMÈTRES")]
    [InlineData("IT", "Italian", "IMPOSTAZIONI")]
    [InlineData("pt-BR", "Portuguese", "CONFIGURAÇÕES")]
    [InlineData("zh", "Chinese", "设置")]
    [InlineData("zh-Hans-HK", "ChineseSimplified", "设置")]
    [InlineData("zh-TW", "ChineseTraditional", "设置")]
    [InlineData("ja-JP", "Japanese", "設定")]
    [InlineData("ko", "Korean", "설정")]
    [InlineData("th-TH", "Thai", "การตั้งค่า")]
    [InlineData("nl-NL", "Unknown", "SETTINGS")]
    [InlineData("", "Unknown", "SETTINGS")]
    public void The_locale_picks_a_whole_table(string locale, string language, string settings)
    {
        using var world = Speaking(locale);
        var texts = QuorrelGameL10NFactory.Create();

        Assert.Equal(language, LocalizationUtility.GetLanguageFromSystemLanguage());
        Assert.Equal(settings, texts.Settings);
        // The game's table must derive directly from the class that the shared factory picks for
        // the same locale, so both factories have to agree on the language.
        Assert.Equal(texts.GetType().BaseType, QuorrelL10NFactory.Create().GetType());
        // A recognised language gives the same object on a second call, while an unknown one gives
        // a new object.
        Assert.Equal(language != "Unknown", ReferenceEquals(texts, QuorrelGameL10NFactory.Create()));
        Assert.Equal(language == "Russian" ? "й" : "nd", texts.NdEndingLow);
        // Exactly one [{] and [}] pair must survive translation, in that order and with text
        // between them.
        Assert.Matches(@"^[^\[]*\[\{\][^\[]+\[\}\][^\[]*$", texts.NoAdsDescription);
    }

    [Fact]
    public void The_games_wording_wins_over_the_shared_one()
    {
        using var world = Speaking("zh-CN");
        ILocalizedUI game = QuorrelGameL10NFactory.Create();

        Assert.Equal("等级", game.Level);
        Assert.Equal("Default", game.Fonts);
        Assert.Equal("关卡", QuorrelL10NFactory.Create().Level);
    }

    [Fact]
    public void Units_are_units()
    {
        Assert.Equal(("秒", "Lv"), (new ChineseGameL10N().Sec, new ChineseGameL10N().lv));
        Assert.Equal("초", new KoreanGameL10N().Sec);
    }

    private static HeadlessWorld Speaking(string locale) => new(new() { Host = new() { Locale = locale } });
}
