/*
 * Checks the boot screen, which testers see and players do not. The build kind is set through the
 * IsDistribution option: a distribution build passes straight to the game scene, while another
 * build stays in the boot scene with its details on show. The last test swaps in an Installation
 * whose tasks fail, to see what is shown and that the game still starts.
 */
using Dremmick.Content;
using Dremmick.Services;

namespace Dremmick.Tests;

public sealed class BootScreenTests
{
    private const string Details = "Boot screen/Details";

    [Fact]
    public void A_distribution_build_shows_nothing_meant_for_testers_in_any_frame()
    {
        using var game = new HeadlessGame();

        // The assertion sits inside the condition, so it is repeated each time RunUntil asks
        // whether to stop and would catch a screen that only flashes up.
        game.RunUntil(() =>
        {
            Assert.False(game.IsShown("Boot screen") || game.IsShown("Frame rate"));
            return Scenes.Active.Name == GameScene.Name;
        });
    }

    [Fact]
    public void Any_other_build_waits_with_its_details_and_copies_the_token_and_the_id()
    {
        using var game = new HeadlessGame(new() { IsDistribution = false });
        game.Run(3);
        var lines = game.TextOf(Details).Split('\n');

        game.Tap("Copy");

        // The details put the token on the line under its label and the id on the line under
        // "ID:", hence indexes 1 and 4.
        Assert.Equal(
            ["Installation token:", "ID:", game.Resolve<LocalInstallation>().Id],
            [lines[0], lines[3], lines[4]]
        );
        Assert.Contains("bannerHeightPixels: 151", lines);
        Assert.Equal($"```{lines[1]}```\n```{lines[4]}```", game.Host.Clipboard);
        Assert.Equal(BootScene.Name, Scenes.Active.Name);
    }

    /// <summary>
    /// The two error messages are joined by "; ". When only the id fails, the token's half is blank
    /// and the separator stays.
    /// </summary>
    [Theory]
    [InlineData(true, "Error: no token; no id\n\nSafe Area")]
    [InlineData(false, "Error: ; no id\n\nSafe Area")]
    public void Without_an_identity_there_is_nothing_to_copy_but_the_game_goes_on(bool tokenFails, string shown)
    {
        using var game = new HeadlessGame(
            new()
            {
                IsDistribution = false,
                ReplaceServices = bind => bind.Value<Installation>(new Nameless(tokenFails)),
            }
        );
        game.Run(0.5f);

        Assert.StartsWith(shown, game.TextOf(Details));
        Assert.False(game.Screen.CanTap("Copy"));
        game.RunUntilGameScene();
    }

    /// <summary>
    /// Fails through a faulted task, not by throwing from the call, so the error surfaces only when
    /// the task is awaited or inspected.
    /// </summary>
    private sealed class Nameless(bool tokenFails) : Installation
    {
        public Task<string> FetchId() => Task.FromException<string>(new IOException("no id"));

        public Task<string> FetchToken(bool forceRefresh) =>
            tokenFails ? Task.FromException<string>(new IOException("no token")) : Task.FromResult("token");
    }
}
