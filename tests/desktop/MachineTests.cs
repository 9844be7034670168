/*
 * Checks that LanguageTag drops encoding and modifier, joins language and region with a hyphen,
 * and answers "en" for C, empty or null.
 */
using Dremmick.Desktop;

namespace Dremmick.Tests;

public sealed class MachineTests
{
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("de_DE@euro", "de-DE")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("", "en")]
    [InlineData(null, "en")]
    public void The_system_locale_becomes_a_language_tag(string? locale, string tag) =>
        Assert.Equal(tag, Machine.LanguageTag(locale));
}
