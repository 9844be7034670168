/*
 * Plays the consent dialogs as a user would, by tapping named nodes in a headless game set up
 * through a services JSON. Asked launches the game and waits for the expected dialog. The tests
 * then tap, and read the outcome from the stored status, the ad services and the logged GDPR
 * events. Some relaunch the game to see what it remembers, and BrokenForm replaces the real form
 * service where a step must fail or never answer.
 */
using Dremmick.Content;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;

namespace Dremmick.Tests;

public sealed class ConsentTests
{
    private const string PopUp = "Consent pop-up";
    private const string Form = "Consent form";
    private const string WithPopUp = """{"consentApplies": true}""";
    private const string WithForm = """{"consentApplies": true, "consentForm": true}""";

    private static GDPRStatus Stored => GamePropertiesImpl.IsGdprApplicableStatic;

    [Fact]
    public void The_pop_up_holds_the_game_and_its_ads_until_the_box_is_ticked_and_confirmed()
    {
        using var game = Asked(WithPopUp, PopUp);
        // Ok does nothing while the box is empty, and the second tap on Accept clears the tick
        // again, so the last Ok is refused as well.
        game.Tap($"{PopUp}/Ok");
        game.Tap($"{PopUp}/Accept");
        game.Tap($"{PopUp}/Accept");
        game.Tap($"{PopUp}/Ok");
        AssertStillWaiting(game, PopUp);

        game.Tap($"{PopUp}/Accept");
        game.Tap($"{PopUp}/Ok");
        game.RunUntil(() => game.Resolve<AdSdkInitializer>().Initialized, withinSeconds: 1);

        Assert.Equal((GDPRStatus.Obtained, true), (Stored, game.Ads.HasConsent));
        // Showing and accepting are each logged once; the relaunch logs neither, because Obtained
        // is remembered.
        Assert.Equal((1, 1), Reported(game));
        using var next = game.Relaunch();
        Assert.Equal((0, 0), Reported(next));
    }

    /// <summary>
    /// Declining still lets the game start but leaves the status at Applies, so the form counts as
    /// unanswered and is shown again at the next launch.
    /// </summary>
    [Theory]
    [InlineData("Accept", GDPRStatus.Obtained, 1, 0)]
    [InlineData("Decline", GDPRStatus.Applies, 0, 1)]
    public void The_form_comes_first_and_is_back_at_the_next_launch_unless_it_was_accepted(
        string choice,
        GDPRStatus stored,
        int accepted,
        int shownAgain
    )
    {
        using var game = Asked(WithForm, Form);
        AssertStillWaiting(game, Form);

        game.Tap($"{Form}/{choice}");
        game.RunUntil(() => Scenes.Active.Name == GameScene.Name, withinSeconds: 1);

        Assert.Equal((stored, (1, accepted)), (Stored, Reported(game)));
        using var next = game.Relaunch();
        Assert.Equal(shownAgain, Reported(next).Shown);
    }

    /// <summary>
    /// A failure or a hang in "update" or "load" brings up the pop-up instead. Obtained can only
    /// come from there, since BrokenForm itself always answers that consent was not given. A form
    /// that fails in "show" has already loaded, so no pop-up follows and the status stays at
    /// Applies.
    /// </summary>
    [Theory]
    [InlineData("update", null, GDPRStatus.Obtained)]
    [InlineData("load", null, GDPRStatus.Obtained)]
    [InlineData("show", null, GDPRStatus.Applies)]
    [InlineData(null, "update", GDPRStatus.Obtained)]
    [InlineData(null, "load", GDPRStatus.Obtained)]
    public void The_pop_up_stands_in_for_a_form_that_does_not_load(string? fails, string? hangs, GDPRStatus stored)
    {
        using var game = HeadlessGame.Launch(
            new()
            {
                ServicesJson = WithForm,
                ReplaceServices = bind => bind.Value<ConsentFormService>(new BrokenForm(fails, hangs)),
            }
        );

        Assert.Equal(stored, Stored);
        // BrokenForm uses the step's name as its error, so the logged message equals fails. In the
        // hanging rows both sides are null, which means a hang logs no error; a second error would
        // make SingleOrDefault throw.
        Assert.Equal(fails, game.Logged.SingleOrDefault(line => line.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void A_status_that_comes_late_does_not_take_consent_back()
    {
        using var server = new LocalServer((500, ""), (200, """{"status": true}"""));
        using var game = OnlineGame.AskingForConsentStatus(server);
        // The 500 makes the game back off, and consent is set during that wait. The late answer
        // would mean Applies if it were allowed to overwrite the status.
        GamePropertiesImpl.IsGdprApplicableStatic = GDPRStatus.Obtained;

        // The "Consent status" node disappears when the asking is over, so the check below comes
        // after the late answer and not before it.
        game.AwaitBackground(() => Scenes.Find("Consent status") is null);

        Assert.Equal(GDPRStatus.Obtained, Stored);
    }

    /// <summary>
    /// On Unix, .NET accepts "/bin/sh" as an absolute file address, so parsing alone is not enough
    /// to turn it away; the scheme has to be looked at too.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("not an address", false)]
    public void A_configured_policy_is_opened_only_if_it_is_a_web_page(string address, bool opened)
    {
        using var game = Asked($$"""{"consentApplies": true, "privacyPolicyUrl": "{{address}}"}""", PopUp);

        game.Tap("Privacy link");

        Assert.Equal(opened ? [new Uri(address)] : [], game.Host.OpenedUrls);
        Assert.False(game.IsShown("Privacy page"));
    }

    [Theory]
    [InlineData("", "Nothing leaves")]
    [InlineData("http://127.0.0.1:1/", "Only requests")]
    public void The_local_page_tells_whether_anything_leaves_the_machine(string address, string told)
    {
        // With two dollar signs only doubled braces interpolate, so the single ones stay part of
        // the JSON.
        using var game = Asked($$"""{"consentApplies": true, "testDevicesUrl": "{{address}}"}""", PopUp);

        game.Tap("Privacy link");
        game.Run(0.5f);
        Assert.StartsWith(told, game.TextOf("Privacy page/Sent"));
        // The page lies over the pop-up and blocks its controls, so nobody can accept by tapping
        // through it; Back makes them reachable again.
        Assert.False(game.Screen.CanTap($"{PopUp}/Accept"));

        game.Tap("Privacy page/Back");
        Assert.True(game.Screen.CanTap($"{PopUp}/Accept"));
    }

    [Fact]
    public void Every_language_has_dialogs_of_its_own()
    {
        var seen = new HashSet<string>();
        foreach (var locale in "en ru es de fr it pt zh-CN ja ko th".Split(' '))
        {
            using var game = Asked(WithForm, Form, locale);
            game.Tap("Privacy link");
            // These settings lead to the form and not to the pop-up, so the pop-up is shown
            // directly to read both texts in one launch.
            game.Resolve<GdprUi>().Show();
            game.Run(0.5f);

            // Add returns false for a text already seen, so a language that falls back to
            // another's wording fails, with its locale as the message.
            Assert.True(
                seen.Add(game.TextOf($"{PopUp}/Purpose")) && seen.Add(game.TextOf("Privacy page/Sent")),
                locale
            );
        }
    }

    private static HeadlessGame Asked(string settings, string dialog, string locale = "en")
    {
        var game = new HeadlessGame(new() { ServicesJson = settings, Locale = locale });
        game.RunUntil(() => game.IsShown(dialog), withinSeconds: 1);
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Twenty seconds is far longer than the start-up needs, so an unchanged 12% shows that it is
    /// held by the dialog and not merely slow.
    /// </summary>
    private static void AssertStillWaiting(HeadlessGame game, string dialog)
    {
        game.Run(20);
        Assert.True(game.IsShown(dialog));
        Assert.Equal((GDPRStatus.Applies, "12%"), (Stored, game.TextOf("Splash/Percent")));
        Assert.False(game.Resolve<AdSdkInitializer>().Initialized);
        Assert.False(game.Resolve<DremmickAdsManager>().RewardedIsLoaded());
    }

    private static (int Shown, int Accepted) Reported(HeadlessGame game) =>
        (
            game.Logged.Count(line => line.Message.Contains("GDPR Shown")),
            game.Logged.Count(line => line.Message.Contains("GDPR Accepted"))
        );

    /// <summary>
    /// One object plays both the service and the form. A step named by hangs never calls back, one
    /// named by fails reports its own name as the error, and any other step succeeds with null.
    /// </summary>
    private sealed class BrokenForm(string? fails, string? hangs) : ConsentFormService, ConsentForm
    {
        public bool IsFormAvailable => true;
        public bool IsConsentRequired => true;

        public void UpdateInformation(bool underAge, Action<string?> done) => Answer("update", done);

        /// <summary>
        /// The form is handed over even along with an error, so the caller has to go by the error
        /// and not by whether it got a form.
        /// </summary>
        public void LoadForm(Action<ConsentForm?, string?> done) => Answer("load", error => done(this, error));

        public void Show(Action<ConsentAnswer> dismissed) => Answer("show", error => dismissed(new(false, error)));

        private void Answer(string step, Action<string?> done)
        {
            if (step != hangs)
                done(step == fails ? step : null);
        }
    }
}
