using Dremmick.Services;

namespace Dremmick.Tests;

[Trait("Needs", "Window")]
public sealed class WindowRoundTests
{
    /// <summary>The round is over before any bot can reach the player, so it always ends in the boss fight.</summary>
    private const string Settings = """{ "remoteConfig": { "round_duration": 1, "inter_ads_disabled": true } }""";

    [WindowFact]
    public void A_short_round_is_played_with_the_mouse_through_the_boss_fight_to_the_next_menu()
    {
        var (middle, noThanks) = (Display.Size / 2, WhereTheRewardIsTaken());
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf(ServiceSettings.FileName), Settings);
        using var game = new WindowedGame(dataFolder: folder.Path);

        game.ClickUntil(middle, "Tapped To Start");
        game.Press(middle);
        game.Move(middle + new Vector2(100, 200));
        game.WaitForLog("Time Is Over");
        game.Release();

        // Any press starts the lane and gets past the screens before the reward, so one spot serves for them all.
        // Run straight, the lane leaves so small a slime to the boss.
        game.ClickUntil(noThanks, "Boss Fight");
        game.ClickUntil(noThanks, "Round Started", times: 2);
        game.ClickUntil(middle, "Tapped To Start", times: 2);
        game.Close();

        Assert.Equal(new Ending(0, "", ""), game.Process.AwaitEnding());
        Assert.DoesNotContain(" ERR ", game.Log);
        using var next = TestGame.InMenu(options: new() { DataFolder = folder.Path });
        Assert.Equal((1, 1), (next.Properties.RunnerShowCount, next.Properties.FinishedRoundCount));
        Assert.True(next.Coins > 0);
    }

    private static Vector2 WhereTheRewardIsTaken()
    {
        using var game = TestGame.InRound();
        game.GetEaten();
        game.Tap("Revive offer/No thanks");
        game.Tap("Final rating/Continue");
        game.Run(1);
        return game.Screen.Find("Reward/No thanks").ScreenRect.Centre;
    }
}
