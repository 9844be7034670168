/*
 * Walks a scripted route through the game in two launches and hands each named stop to a callback.
 * Walk makes one Tour per HeadlessGame: the first sees the consent pop-up and privacy page, the
 * second everything from the consent form to the last skin. Stop, StopAt and Tap carry the script,
 * and the latter two wait through Await, which steps the game until a condition holds or time runs
 * out.
 */
using static Dremmick.Playtest.ScreenNames;

namespace Dremmick.Playtest;

/// <summary>A new player's way past every screen of the game, with a stop at each.</summary>
/// <remarks>It plays through the pointer. A <see cref="Stagehand"/> sees to it that each round ends as the route needs.</remarks>
public sealed partial class Tour
{
    /// <summary>
    /// EarnSkin makes this stop last, and SeeTheRest calls EarnSkin last; a stop added after it
    /// would make the name untrue.
    /// </summary>
    public const string LastStop = "skin-taken";

    /// <summary>
    /// In seconds, and counted afresh for each wait, not for the whole route.
    /// </summary>
    private const float Patience = 120;

    /// <summary>Long enough for any screen's pieces to have come in.</summary>
    private const float Settled = 1;

    private const string WithPopUp = """{"consentApplies": true}""";
    private const string WithForm = """
        {"consentApplies": true, "consentForm": true, "remoteConfig": {"inter_cap": 0, "idle_inter_cap": 1000}}
        """;

    private readonly HeadlessGame _game;
    private readonly Action<string, HeadlessGame> _atStop;

    private Tour(HeadlessGame game, Action<string, HeadlessGame> atStop) => (_game, _atStop) = (game, atStop);

    private Stagehand Stagehand => _game.Stagehand;

    /// <param name="atStop">Is given the name of each stop, while the game stands still there.</param>
    public static void Walk(GameOptions options, Action<string, HeadlessGame> atStop)
    {
        // A launch asks for consent in one way only.
        using (var game = new HeadlessGame(options with { ServicesJson = WithPopUp }))
            new Tour(game, atStop).SeeConsentPopUp();

        // Both launches replace any ServicesJson in the caller's options. The first game is
        // disposed before this one is made.
        using (var game = new HeadlessGame(options with { ServicesJson = WithForm }))
            new Tour(game, atStop).SeeTheRest();
    }

    private void SeeConsentPopUp()
    {
        StopAt("Consent pop-up", "consent-pop-up");
        Tap("Privacy link");
        StopAt("Privacy page", "privacy-page");
    }

    /// <summary>
    /// The order matters, since most legs begin on the screen the last one left. CollectPrizes ends
    /// on an ad, for instance, and SeeShop starts by returning to the menu.
    /// </summary>
    private void SeeTheRest()
    {
        StartUp();
        PlayArena();
        TakeExtraTime();
        FightBoss();
        CollectPrizes();
        SeeShop();
        SeeSkins();
        SeeRating();
        GetEaten();
        LoseDuel();
        EarnSkin();
    }

    private void StartUp()
    {
        StopAt("Consent form", "consent-form");
        Tap("Consent form/Accept");
        _game.RunUntilFirstGameFrame();
        Stop("splash");

        _game.RunUntilGameScene();
        StopAt(Menu, "first-menu");
        Tap("Open settings");
        StopAt("Settings", "settings");
        Tap("Settings/Back");
    }

    private void SeeShop()
    {
        ReturnToMenu();
        Stagehand.Give(coins: 1200, gems: 12);
        Stop("menu", after: 1.4f);
        Tap(LevelUpgrade);
        Stop("upgrade", after: 0.25f);

        Tap("Open shop");
        StopAt("Shop", "shop");
        ScrollToEnd("Shelves");
        Stop("shop-end", after: Settled);
        Tap("Small coin pack/Buy");
        StopAt("Store", "purchase");
        Tap("Store/Confirm");
        Stop("purchase-made", after: 0.5f);
        Tap("Shop/Close");
    }

    private void SeeSkins()
    {
        const float AllTilesIn = 2.7f;
        Tap("Open skins");
        Tap("Common tab");
        Stop("skins-common", after: AllTilesIn);
        Tap("Epic tab");
        Stop("skins-epic", after: AllTilesIn);
        ScrollToEnd("Skin shop/Tiles");
        Stop("skins-epic-end", after: AllTilesIn);
        Tap("Skin shop/Back");
    }

    private void SeeRating()
    {
        const string Collect = "Global rating/Collect";
        Tap("Open ranking");
        StopAt("Global rating", "rating");
        // Collects one reward per turn until the button is gone, with two seconds after each tap
        // for the screen to change. If there is nothing to collect, the loop is skipped.
        while (_game.IsShown(Collect))
        {
            Tap(Collect);
            _game.Run(2 * Settled);
        }

        Stop("rating-next-goal");
        Tap("Global rating/Close");

        Stagehand.LeadTheRating();
        Tap("Open ranking");
        StopAt("Global rating", "rating-top");
        Tap("Global rating/Close");
    }

    private void Stop(string name, float after = 0)
    {
        _game.Run(after);
        _atStop(name, _game);
    }

    private void StopAt(string screen, string name, float after = Settled)
    {
        Await(screen, () => _game.IsShown(screen));
        Stop(name, after);
    }

    /// <summary>
    /// Waiting until the control can be tapped lets taps follow one another without a stop between
    /// them, as in EarnSkin.
    /// </summary>
    private void Tap(string control)
    {
        Await(control, () => _game.Screen.CanTap(control));
        _game.Tap(control);
    }

    private void ScrollToEnd(string list)
    {
        const int Swipes = 8;
        // Each swipe covers 0.7 of the list's height, so eight make 5.6 heights of pointer travel.
        // Nothing checks that the end was reached, so a much longer list may need more swipes.
        var area = _game.Screen.Find(list).ScreenRect;
        for (var swipe = 0; swipe < Swipes; swipe++)
            _game.Drag(area.Min + area.Size * new Vector2(0.5f, 0.2f), area.Min + area.Size * new Vector2(0.5f, 0.9f));
    }

    // Looking for a name is slow, so it is not done in every frame.
    private void Await(string what, Func<bool> hasCome, Action? beforeEachFrame = null)
    {
        const int FramesBetweenLooks = 3;
        // The condition is tested before any frame runs, so something already there costs no time.
        // After that it is tested every third frame, so it may be noticed up to two frames late.
        for (var deadline = Time.RealNow + Patience; !hasCome(); )
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"The tour waited in vain for \"{what}\".");

            for (var frame = 0; frame < FramesBetweenLooks; frame++)
            {
                beforeEachFrame?.Invoke();
                _game.Step();
            }
        }
    }
}
