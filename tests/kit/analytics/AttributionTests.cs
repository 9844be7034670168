/*
 * Checks how attribution data reaches the log, the game properties and the attribution service's
 * report, and how the social service hears of the game gaining focus. Each test places a component
 * into the world of a fresh ReportingRun, and the services' own report files are read only after
 * the game has been ended.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SDK;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.AnalyticsInitializers;

namespace Dremmick.Tests;

public sealed class AttributionTests : IDisposable
{
    private readonly ReportingRun _run = new();

    private IEnumerable<string> Conversions => _run.Messages.Where(message => message.Contains("AF Conversion"));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_installation_is_organic_once_and_its_key_stays_out_of_the_report()
    {
        var attribution = _run.Place(new AttributionComponent());
        _run.Game.Step(2);
        attribution.OnConversionData("""{"media_source":"later"}""");

        // The later report naming "later" adds no second conversion, because the organic one
        // logged during the two steps has already settled the matter.
        Assert.Contains("""{"af_status": "Organic"}""", Assert.Single(Conversions));
        Assert.Equal("", _run.Properties.UtmAdNetwork);
        Assert.DoesNotContain(_run.QuitAndRead("attribution"), line => line.Contains(ReportingRun.Secret));
    }

    [Fact]
    public void Early_reports_wait_for_injection_and_unreadable_ones_do_not_count()
    {
        var attribution = new Node("SDK").Add<AttributionComponent>();
        // None of these four is a JSON object, so none uses up the single conversion that the
        // readable report below must still produce.
        foreach (var unreadable in new[] { "", "null", "[1]", "{" })
            attribution.OnConversionData(unreadable);
        attribution.OnConversionData(
            """{"campaign":7,"af_cost_value":2,"af_cpi":0.5,"orig_cost":null,"media_source":"radio","other":1}"""
        );
        _run.Game.Step(3);
        Assert.Empty(Conversions);

        _run.Container.Inject(attribution.Node);
        _run.Game.Step(3);

        // The number 7 is logged as text and af_cpi is renamed to zq_cpi, while af_cost_value, the
        // null orig_cost and the key "other" leave no entry.
        Assert.Contains("""{"media_source": "radio", "campaign": "7", "zq_cpi": "0.5"}""", Assert.Single(Conversions));
        Assert.Equal(("radio", ""), (_run.Properties.UtmAdNetwork, _run.Properties.UtmCampaignName));
    }

    [Fact]
    public void The_social_service_starts_once_and_hears_of_every_return()
    {
        _run.Place(new SocialSdkComponent());
        _run.Game.World.SetFocus(false);
        _run.Game.World.SetFocus(true);

        // One activation comes from the start and one from regaining focus; losing focus adds no
        // line.
        string[] activation = ["activation", "advertiser tracking True"];
        Assert.Equal(["initialize", .. activation, .. activation], _run.QuitAndRead("social"));
    }
}
