using System.Globalization;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Dremmick.Tests;

public sealed class RemoteConfigTests
{
    [Theory]
    [InlineData("45", 45, false, "45")]
    [InlineData("\" -45 \"", -45, false, " -45 ")]
    [InlineData("45.0", 30, false, "45.0")]
    [InlineData("\"1.000\"", 30, false, "1.000")]
    [InlineData("1", 1, false, "1")]
    [InlineData("\"TRUE\"", 30, true, "TRUE")]
    [InlineData("\"\"", 30, false, "")]
    [InlineData("null", 30, false, "(none)")]
    public void A_value_that_does_not_parse_gives_the_default_in_any_locale(string json, int cap, bool off, string text)
    {
        var locale = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NegativeSign = "−", NumberGroupSeparator = "." },
        };
        var settings =
            $$"""{"remoteConfig": {"inter_cap": {{json}}, "ads_disabled": {{json}}, "test_variant_id": {{json}} } }""";
        using var game = HeadlessGame.Launch(new() { ServicesJson = settings });
        var config = game.Resolve<RemoteConfig>();

        var read = (config.InterstitialCap, config.AdsDisabled, config.TestVariantId);
        CultureInfo.CurrentCulture = locale;

        Assert.Equal((cap, off, text), read);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"adsKey\": secret}")]
    [InlineData("{\"remoteConfig\": [1]}")]
    [InlineData("{\"remoteConfig\": null}")]
    [InlineData("{\"testDevicesUrl\": null}")]
    [InlineData("{\"consentApplies\": \"secret\"}")]
    public void Unreadable_settings_are_refused_in_one_line_that_quotes_nothing(string json)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf(ServiceSettings.FileName), json);

        var error = Assert.Throws<InvalidDataException>(() => ServiceSettings.Load(folder.Path));

        Assert.Matches(@"^Cannot read .*services\.json: line 1 is not valid\.$", error.Message);
    }
}
