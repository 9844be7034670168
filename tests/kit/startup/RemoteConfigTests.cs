/*
 * Checks how the services settings file is read and what is made of the remote config values in
 * it. The first test launches a game on a settings text and reads the parsed values back from
 * RemoteConfig. The other two skip the game: they write the file into a temporary folder and call
 * ServiceSettings.Load on it, once with contents that must be refused and once with addresses that
 * must come back unchanged.
 */
using System.Globalization;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Dremmick.Tests;

public sealed class RemoteConfigTests
{
    private const string NotValid = "Cannot read {0}: line 1 is not valid.";
    private const string ConsentStatusNotSecure =
        "Cannot use {0}: consentStatusUrl must be an https address, or http to this machine.";
    private const string TestDevicesNotSecure =
        "Cannot use {0}: testDevicesUrl must be an https address, or http to this machine.";
    private const string NotTheConsentStatus =
        "Cannot use {0}: consentStatusUrl must have a path that ends in getGDPRStatus, and no query.";

    /// <summary>
    /// One JSON value is fed to three settings at once, so each row shows how it reads as a number,
    /// as a switch and as text. 30 is the cap's default: "45.0" is no whole number and falls back
    /// to it, while the text keeps "45.0". Spaces around -45 are tolerated in the number and kept
    /// in the text, and 1 does not count as true.
    /// </summary>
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
        // In this locale the minus sign is not the ASCII hyphen and a dot groups thousands, so a
        // parser that followed it could take "1.000" for 1000 where the default is expected.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NegativeSign = "−", NumberGroupSeparator = "." },
        };
        // The spaces between the last braces keep the literal ones apart from the pair that closes
        // the interpolation.
        var settings =
            $$"""{"remoteConfig": {"inter_cap": {{json}}, "ads_disabled": {{json}}, "test_variant_id": {{json}} } }""";
        using var game = HeadlessGame.Launch(new() { ServicesJson = settings });
        var config = game.Resolve<RemoteConfig>();

        // The values are read before the old locale comes back, so the parsing happens under the
        // odd one whether it is done at launch or on reading.
        var read = (config.InterstitialCap, config.AdsDisabled, config.TestVariantId);
        CultureInfo.CurrentCulture = locale;

        Assert.Equal((cap, off, text), read);
    }

    /// <summary>
    /// Most rows plant the word "secret" in the part that is wrong, and the whole message is
    /// compared, so any quoting of the input would fail the test. A host that merely begins with
    /// localhost does not count as this machine. The last row passes the rule on hosts and fails
    /// only on its path.
    /// </summary>
    [Theory]
    [InlineData("", NotValid)]
    [InlineData("null", NotValid)]
    [InlineData("{\"adsKey\": secret}", NotValid)]
    [InlineData("{\"remoteConfig\": [1]}", NotValid)]
    [InlineData("{\"remoteConfig\": null}", NotValid)]
    [InlineData("{\"testDevicesUrl\": null}", NotValid)]
    [InlineData("{\"consentApplies\": \"secret\"}", NotValid)]
    [InlineData("{\"consentStatusUrl\": \"http://secret.example/getGDPRStatus\"}", ConsentStatusNotSecure)]
    [InlineData("{\"consentStatusUrl\": \"http://localhost.secret.example/getGDPRStatus\"}", ConsentStatusNotSecure)]
    [InlineData("{\"consentStatusUrl\": \"secret/getGDPRStatus\"}", ConsentStatusNotSecure)]
    [InlineData("{\"testDevicesUrl\": \"http://192.168.0.2/secret.json\"}", TestDevicesNotSecure)]
    [InlineData("{\"testDevicesUrl\": \"ftp://127.0.0.1/secret.json\"}", TestDevicesNotSecure)]
    [InlineData("{\"testDevicesUrl\": \"/srv/secret.json\"}", TestDevicesNotSecure)]
    [InlineData("{\"consentStatusUrl\": \"https://secret.example/getGDPRStatus?region=secret\"}", NotTheConsentStatus)]
    [InlineData("{\"consentStatusUrl\": \"https://secret.example/getGDPRStatus/secret\"}", NotTheConsentStatus)]
    [InlineData("{\"consentStatusUrl\": \"http://127.0.0.1:1/secret\"}", NotTheConsentStatus)]
    public void Unreadable_or_unsafe_settings_are_refused_in_one_line_that_quotes_nothing(string json, string message)
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf(ServiceSettings.FileName);
        File.WriteAllText(path, json);

        var error = Assert.Throws<InvalidDataException>(() => ServiceSettings.Load(folder.Path));

        Assert.Equal(string.Format(CultureInfo.InvariantCulture, message, path), error.Message);
    }

    [Theory]
    [InlineData("https://example.com/api/getGDPRStatus", "https://example.com/testing-identifiers.json?build=7")]
    [InlineData("HTTPS://EXAMPLE.COM/getGDPRStatus", "https://example.com")]
    [InlineData("http://127.0.0.1:8080/getGDPRStatus", "http://127.0.0.1:8080/")]
    [InlineData("http://localhost/getGDPRStatus", "http://localhost/testing-identifiers.json")]
    [InlineData("http://[::1]:8080/getGDPRStatus", "http://[::1]:8080/any/path")]
    public void Addresses_that_only_the_service_can_answer_are_taken_as_written(
        string consentStatus,
        string testDevices
    )
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(
            folder.PathOf(ServiceSettings.FileName),
            $$"""{"consentStatusUrl": "{{consentStatus}}", "testDevicesUrl": "{{testDevices}}"}"""
        );

        var settings = ServiceSettings.Load(folder.Path);

        Assert.Equal((consentStatus, testDevices), (settings.ConsentStatusUrl, settings.TestDevicesUrl));
    }
}
