/*
 * Guards the form in which GamePropertiesImpl stores the player's progress, since a changed key or
 * encoding would lose what is already saved. Values go in through the properties and are compared
 * with the preference file, or unusual values go into the preferences and are read back through
 * the properties.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;

namespace Dremmick.Tests;

public sealed class GamePropertiesTests : IDisposable
{
    private readonly HeadlessWorld _world = new();
    private readonly GamePropertiesImpl _properties = new();

    /// <summary>
    /// Keys can differ from property names: TryNum lies under TryCountField and GdprStatus under
    /// IsApplicableGdprField. Booleans are stored as 0 or 1, Obtained as 3, and the date as JSON
    /// text whose own quotes are kept, with 250 milliseconds shortened to .25.
    /// </summary>
    public static TheoryData<string, object, string> StoredForms =>
        new()
        {
            { "RunnerShowCount", 4, """{"RunnerShowCount":4}""" },
            { "SessionsCount", 4, """{"SessionsCount":4}""" },
            { "FinishedRoundCount", 4, """{"FinishedRoundCount":4}""" },
            { "FirstLaunch", false, """{"FirstLaunch":0}""" },
            { "LevelNum", 4, """{"LevelNum":4}""" },
            { "TryNum", 4, """{"TryCountField":4}""" },
            { "GdprStatus", GDPRStatus.Obtained, """{"IsApplicableGdprField":3}""" },
            { "InstallReferrerSet", true, """{"InstallReferrerSetField":1}""" },
            { "UtmAdNetwork", "a", """{"UtmAdNetworkField":"a"}""" },
            { "UtmCampaignName", "a", """{"UtmCampaignNameField":"a"}""" },
            {
                "ExitDateTime",
                new DateTime(2024, 3, 5, 14, 30, 0, 250, DateTimeKind.Utc),
                """{"ExitDateTime":"\"2024-03-05T14:30:00.25Z\""}"""
            },
            { "CurrentBossFightSkin", 4, """{"CurrentBossFightSkin":4}""" },
            { "BossFightSkinProgress", 4, """{"BossFightSkinProgress":4}""" },
        };

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(StoredForms))]
    public void Each_property_keeps_the_stored_form_that_players_already_have(string name, object value, string file)
    {
        var property = typeof(GameProperties).GetProperty(name)!;

        property.SetValue(_properties, value);
        // Setting a property does not promise a write to disk, so the file is read only after a
        // flush. It is compared as a whole, so a setter that stored a second key would fail.
        Preferences.Flush();

        Assert.Equal(value, property.GetValue(_properties));
        Assert.Equal(file, File.ReadAllText(Path.Combine(Application.DataFolder, PreferenceStore.FileName)));
    }

    [Fact]
    public void A_first_launch_is_one_until_anything_but_one_is_stored()
    {
        Assert.True(_properties.FirstLaunch);
        // With nothing stored the launch counts as the first; 2 shows that only the number 1 means
        // true, not any number but zero.
        Preferences.SetInt("FirstLaunch", 2);
        Assert.False(_properties.FirstLaunch);
    }

    /// <summary>
    /// The third row is well-formed JSON but has no such month, and the last is a JSON number where
    /// a text is needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("\"2024-13-45\"")]
    [InlineData("12")]
    public void An_exit_time_that_cannot_be_read_is_now(string stored)
    {
        Preferences.SetString("ExitDateTime", stored);

        // The exact comparison needs a game clock that stands still between the two reads.
        Assert.Equal(Time.UtcNow, _properties.ExitDateTime);
        Assert.Equal(stored, Preferences.GetString("ExitDateTime.damaged"));
    }
}
