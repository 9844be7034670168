/*
 * Plays the boss fight through to its skin rewards and checks what the player ends up wearing,
 * what the skin file holds and which images stay loaded. A skin comes either from watching an ad
 * on the boss's own offer or from the reveal after the third win. BeatTheBoss stops after the
 * lane, with the duel still to be followed, while WinAndMoveOn declines the offer and goes back to
 * the menu, ready for another round.
 */
namespace Dremmick.Tests;

public sealed class BossSkinTests : IDisposable
{
    private const int FirstBossSkin = 23;

    private readonly TestGame _game = TestGame.InMenu(seconds: TestGame.ShortRound);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_beaten_boss_gives_up_its_skin_for_the_arena_the_lane_and_the_next_launch()
    {
        BeatTheBoss();
        _game.RunUntilShown("Boss skin offer/Picture");
        Assert.Equal([$"Portraits/Skin{FirstBossSkin}Big"], _game.HeldImages);

        // Claim is tapped twice at once, yet one ad settles the offer and the file below lists
        // skin 23 only once.
        _game.TapAtOnce("Boss skin offer/Claim", "Boss skin offer/Claim");
        _game.WatchAd();
        _game.RunUntilShown("Final rating");
        Assert.Empty(_game.HeldImages);
        Assert.Equal("""{"chosenSkinId":23,"availableSkinIds":[0,23]}""", _game.SkinFile);

        _game.TakeReward();
        _game.RunUntilMenu();
        Assert.Equal(FirstBossSkin, _game.WornSkin);

        BeatTheBoss();
        // Looked up straight after the lane, because the runner is gone by the time the menu is
        // back.
        Assert.Equal(FirstBossSkin, _game.World.Scenes.Find("Runner")!.SkinShown);

        using var next = _game.Relaunch();
        Assert.Equal(FirstBossSkin, next.WornSkin);
    }

    [Fact]
    public void An_ad_closed_early_leaves_the_boss_its_skin()
    {
        BeatTheBoss();

        _game.Tap("Boss skin offer/Claim");
        _game.CloseAd();
        _game.RunUntilShown("Final rating");

        Assert.True(_game.Catalogue.IsLocked(FirstBossSkin));
        Assert.Empty(_game.HeldImages);
    }

    [Fact]
    public void Three_wins_earn_a_skin_and_a_defeat_between_them_costs_nothing()
    {
        WinAndMoveOn();
        _game.StartRound();
        _game.LoseRound();
        WinAndMoveOn();
        Assert.Equal(2, _game.Properties.BossFightSkinProgress);

        // The third win takes the progress from 2 to 3. The boss's own skin is passed up, so 19
        // comes from the reveal and 23 stays out of the file.
        BeatTheBoss();
        _game.Tap("Boss skin offer/Pass");
        _game.Tap("Final rating/Continue");
        _game.Tap("Skin reveal/Claim");
        _game.WatchAd();
        _game.Tap("Reward/No thanks");
        _game.RunUntilMenu();

        Assert.Equal(19, _game.WornSkin);
        Assert.Equal("""{"chosenSkinId":19,"availableSkinIds":[0,19]}""", _game.SkinFile);
        Assert.Empty(_game.HeldImages);
    }

    private void BeatTheBoss()
    {
        _game.RunOutOfTime(player: 5000, boss: 1);
        _game.RunLane();
    }

    private void WinAndMoveOn()
    {
        BeatTheBoss();
        _game.Tap("Boss skin offer/Pass");
        _game.TakeReward();
        _game.RunUntilMenu();
    }
}
