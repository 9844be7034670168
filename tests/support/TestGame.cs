using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level.Reward;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Quorrel.Packages.Advertising;

namespace Dremmick.Tests;

/// <summary>The real game without a window, and the moves that a scenario is told in.</summary>
public sealed class TestGame(GameOptions options) : HeadlessGame(options)
{
    /// <summary>Over before any bot can reach the player.</summary>
    public const int ShortRound = 2;

    public const int UsualRound = 75;

    private const float Patience = 30;

    public SlimesGeneralController Slimes => Resolve<SlimesGeneralController>();
    public SlimeController Player => Slimes.PlayerSlime;
    public List<SlimeController> Bots =>
        Resolve<ActiveSlimesCollection>().ActiveSlimes.FindAll(slime => !slime.IsPlayer);
    public GameProperties Properties => Resolve<GameProperties>();
    public int Coins => Resolve<CurrencyController>().Coins.Amount;
    public int Gems => Resolve<CurrencyController>().Diamonds.Amount;

    /// <summary>What the player's score so far is worth without an ad.</summary>
    public int PlainReward => Resolve<RewardProvider>().GetRewardByScore(Player.HighestScore);

    /// <param name="interstitials">Whether one follows every round. Otherwise none ever shows.</param>
    public static TestGame InMenu(
        int seed = 0,
        int seconds = UsualRound,
        bool interstitials = false,
        GameOptions? options = null
    )
    {
        var cap = interstitials ? "\"inter_cap\": 0, \"idle_inter_cap\": 1000" : "\"inter_ads_disabled\": true";
        var game = new TestGame(
            (options ?? new GameOptions()) with
            {
                Seed = seed,
                ServicesJson = $$"""{ "remoteConfig": { "round_duration": {{seconds}}, {{cap}} } }""",
            }
        );
        game.RunUntilGameScene();
        game.RunUntilMenu();
        if (interstitials)
            game.RunUntil(() => game.Resolve<PackageAds>().IsInterstitialAdLoaded(""), Patience);
        return game;
    }

    public static TestGame InRound(
        int seed = 0,
        int seconds = UsualRound,
        bool interstitials = false,
        GameOptions? options = null
    )
    {
        var game = InMenu(seed, seconds, interstitials, options);
        game.StartRound();
        return game;
    }

    public void StartRound()
    {
        Tap(ScreenNames.Joystick);
        Assert.True(IsShown(ScreenNames.Round), "The tap started no round.");
    }

    public void SetScore(int score) => Player.RequireModule<SlimeScore>().SetScore(score);

    /// <summary>Waits out any shield, then drops a bigger bot on the player.</summary>
    public void GetEaten()
    {
        RunUntil(() => !Player.RequireModule<ImmortalCooldownModule>().Immortal, Patience);
        Stagehand.SetBotOnPlayer();
        RunUntil(() => !IsShown(ScreenNames.Round));
    }

    /// <summary>Taps a control as soon as it has come in.</summary>
    public override void Tap(string name)
    {
        RunUntil(() => Screen.CanTap(name), Patience, $"\"{name}\" to take a tap");
        base.Tap(name);
    }

    /// <summary>Taps several controls, all before the game's next frame.</summary>
    public void TapAtOnce(params string[] names)
    {
        RunUntil(() => names.All(Screen.CanTap), Patience, $"\"{names[0]}\" to take a tap");
        foreach (var name in names)
            Screen.Tap(name);
        Step();
    }

    public void RunUntilShown(string name, string? neverShowing = null) =>
        RunUntil(
            () =>
            {
                Assert.False(neverShowing is not null && IsShown(neverShowing), $"\"{neverShowing}\" was shown.");
                return IsShown(name);
            },
            Patience,
            $"\"{name}\" to show"
        );

    /// <summary>Ends when nothing covers the menu any more, and the bots have come. It turns the starter pack down.</summary>
    public void RunUntilMenu() =>
        RunUntil(
            () =>
            {
                DeclineStarterPack();
                return IsShown(ScreenNames.Menu)
                    && !IsShown(ScreenNames.Curtain)
                    && Screen.CanTap(ScreenNames.Joystick)
                    && Bots.Any();
            },
            Patience,
            "the menu"
        );

    /// <summary>From the end of the time, with extra time declined or used up, to the standings.</summary>
    public void GetPastTheBoss(string? neverShowing = null)
    {
        RunUntilShown("Time over", neverShowing);
        RunLane();
        RunUntil(() => IsShown("Boss skin offer") || IsShown("Final rating"), Patience, "the end of the fight");
        if (IsShown("Boss skin offer"))
            Tap(ScreenNames.DeclineBossSkin);
        RunUntilShown("Final rating", neverShowing);
    }

    /// <summary>Waits for the lane's controls, and steers to the finish.</summary>
    /// <param name="aim">See <see cref="LanePilot.Aim"/>.</param>
    /// <returns>The seconds that the run took.</returns>
    public double RunLane(Func<Lane, LanePiece, float?>? aim = null, Action? eachFrame = null)
    {
        RunUntilShown(RunnerControls.Name);
        var (pilot, start) = (new LanePilot(World) { Aim = aim ?? LanePilot.Safely }, Time.Now);
        RunUntil(
            () =>
            {
                eachFrame?.Invoke();
                return !pilot.Steer();
            },
            Patience,
            "the finish"
        );
        return Time.Now - start;
    }

    /// <summary>Closes the standings and takes the plain reward.</summary>
    public void TakeReward()
    {
        Tap(ScreenNames.CloseStandings);
        Tap(ScreenNames.PlainReward);
    }

    /// <summary>Stops before whatever comes between two rounds: the curtain, an ad, the starter pack.</summary>
    public void LoseAndTakeReward()
    {
        GetEaten();
        Tap(ScreenNames.DeclineRevive);
        TakeReward();
    }

    /// <summary>The shortest way from a round to the next menu.</summary>
    public void LoseRound()
    {
        LoseAndTakeReward();
        RunUntilMenu();
    }
}
