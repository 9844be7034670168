/*
 * Plays round after round to find what only shows up over time: a screen that sticks, a reward
 * paid twice, or objects and handlers that pile up. One test clicks at random places until the
 * menu returns. The other plays through the endings once, takes counts of listeners, nodes and
 * running tweens, plays them twice more and expects the same counts. The helpers below it gather
 * nodes from the scenes and listeners by reflection.
 */
using System.Reflection;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class EnduranceTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void Clicking_at_random_never_sticks_and_every_round_pays_once(int seed, bool eaten)
    {
        using var game = TestGame.InMenu(seed, eaten ? TestGame.UsualRound : TestGame.ShortRound, interstitials: true);
        // The seed drives the clicks as well as the game, so a failing run can be repeated.
        var hand = new Random(seed);
        var payouts = 0;
        // Counts every change of the coin balance, so this test must neither buy anything nor
        // collect coins in any other way.
        game.Resolve<CurrencyController>().Coins.AmountChanged += () => payouts++;

        for (var round = 1; round <= 3; round++)
        {
            game.StartRound();
            if (eaten)
                game.GetEaten();

            // The condition does the clicking each time it is evaluated. A screen that sticks
            // shows up as the limit of 120 seconds running out.
            game.RunUntil(ClickUntilMenu, withinSeconds: 120);
            Assert.Equal((round, round), (payouts, game.Properties.FinishedRoundCount));

            game.Step(2);
            // An ad may follow the payout. It has to be closed before the next round can be
            // started from the menu.
            if (game.IsAdShown)
                game.CloseAd();
            game.RunUntilMenu();
        }

        bool ClickUntilMenu()
        {
            if (game.IsShown("Menu"))
                return true;

            // A random click may have accepted the revival, so a bot is put on the player again to
            // bring the round to its end.
            if (eaten && game.IsShown("Round"))
                game.Stagehand.SetBotOnPlayer();
            // From none to three clicks, since the upper bound is excluded, each anywhere on the
            // display.
            for (var clicks = hand.Next(4); clicks > 0; clicks--)
                game.Screen.Tap(Display.Size * new Vector2(hand.NextSingle(), hand.NextSingle()));
            return false;
        }
    }

    [Fact]
    public void Restarts_leave_nothing_behind()
    {
        using var game = TestGame.InMenu(seconds: TestGame.ShortRound);
        // The first pass fills pools and creates what is made on first use. Counting before it
        // would report these as leaks.
        PlayEveryEnding();
        var (listeners, nodes, tweens) = (Listeners(game), LastingNodes(game), Tweens.Count);

        for (var round = 0; round < 2; round++)
            PlayEveryEnding();

        var slimes = game.Resolve<ActiveSlimesCollection>().ActiveAndDeadSlimes;
        Assert.Single(slimes, slime => slime.IsPlayer);
        Assert.Equal(slimes.Count + 1, Components<SlimeReferenceHolderComponent>(game).Count());
        Assert.Equal(
            game.Resolve<FoodSpawner>().SpawnedFood.Count,
            Components<FoodReferenceHolderComponent>(game).Count()
        );
        // Labels left from earlier rounds may still exist, but only one that is switched on may
        // carry the player's name.
        Assert.Single(
            Components<UiPlayerInfoReferenceHolderComponent>(game),
            label => label.Canvas.Enabled && label.NameText.Text == game.Player.Name
        );
        // The number of labels varies, so it is only bounded: ten slimes allow from 10 to 30.
        Assert.InRange(Components<UiPlayerInfoReferenceHolderComponent>(game).Count(), slimes.Count, 3 * slimes.Count);
        Assert.Equal(listeners, Listeners(game));
        Assert.Equal(nodes, LastingNodes(game));
        Assert.Equal(tweens, Tweens.Count);

        void PlayEveryEnding()
        {
            game.StartRound();
            game.LoseRound();

            game.StartRound();
            game.GetEaten();
            game.Tap("Revive");
            game.WatchAd();
            game.Tap("Get extra time");
            game.WatchAd();
            game.GetPastTheBoss();
            game.TakeReward();
            game.RunUntilMenu();
            // Gives closing animations time to finish, as tweens still running would be counted.
            game.Run(2);
        }
    }

    /// <summary>
    /// Takes at most one component from each node; OfType drops the nulls of nodes that have none.
    /// </summary>
    private static IEnumerable<T> Components<T>(TestGame game)
        where T : Component => game.World.Scenes.Nodes().Select(node => node.Get<T>()).OfType<T>();

    /// <summary>How many nodes there are of each name, apart from those whose number differs from round to round.</summary>
    private static string[] LastingNodes(TestGame game)
    {
        // Whole branches are left out, because the children of a slime, a piece of food or a label
        // vary in number along with it.
        var varying = game
            .World.Scenes.Nodes()
            .Where(node =>
                node.Get<SlimeReferenceHolder>() is not null
                || node.Get<FoodReferenceHolder>() is not null
                || node.Get<UiPlayerInfoReferenceHolderComponent>() is not null
            )
            .SelectMany(node => node.Branch());
        // Each entry pairs a name with its count, such as [Curtain, 1]. Sorting makes two
        // snapshots comparable whatever the order of the nodes.
        return
        [
            .. game.World.Scenes.Nodes().Except(varying).CountBy(node => node.Name).Select(count => $"{count}").Order(),
        ];
    }

    /// <summary>Every listener of every event that can be reached from the level controller, field by field.</summary>
    private static string[] Listeners(TestGame game)
    {
        var listeners = new List<string>();
        // Compares by reference, so that two equal objects are both visited, while a cycle of
        // references still ends.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Visit(game.Resolve<LevelController>());
        return [.. listeners.Order()];

        void Visit(object? holder)
        {
            // A collection is not a type of the game and would be turned away below, so its
            // screens are visited first.
            if (holder is IEnumerable<Screen> screens)
                screens.ToList().ForEach(Visit);
            // Bots are skipped because they change from round to round. Adding to the set comes
            // last, so only objects that are really searched are marked as seen.
            if (holder is null or SlimeBotController || !IsOfTheGame(holder) || !seen.Add(holder))
                return;

            foreach (var field in Fields(holder.GetType()))
            {
                var value = field.GetValue(holder);
                // An event declared without accessors keeps its handlers in a private field of a
                // delegate type, which is how they are found here. One without handlers is null,
                // and Visit returns at once.
                if (value is Delegate handlers)
                    listeners.AddRange(Describe(field, handlers));
                else
                    Visit(value);
            }
        }

        static bool IsOfTheGame(object holder) =>
            holder is Joystick || holder.GetType().FullName!.StartsWith("Quorrel");

        // One line for each handler, so a handler attached twice appears twice and changes the
        // result.
        static IEnumerable<string> Describe(FieldInfo field, Delegate handlers) =>
            handlers
                .GetInvocationList()
                .Select(handler => $"{field.Name}: {handler.Method.DeclaringType!.Name}.{handler.Method.Name}");

        // Reflection on a derived type does not return the private fields of its base types, so
        // each level is read by itself. DeclaredOnly keeps inherited protected fields from being
        // listed twice, and the recursion ends after object, whose base is null.
        static IEnumerable<FieldInfo> Fields(Type? type) =>
            type is null
                ? []
                :
                [
                    .. type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly),
                    .. Fields(type.BaseType),
                ];
    }
}
