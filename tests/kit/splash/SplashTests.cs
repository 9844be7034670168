/*
 * Runs the whole game headless and checks the splash screen and the start-up work behind it. The
 * tests stop the game at a chosen point, subscribe to an event or alter a scene node there, then
 * let game time run on and read the screen and the resolved services. Where that stop falls
 * matters: a handler added after the event has fired would hear nothing.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Dremmick.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_takes_every_press_until_half_a_second_into_the_game_and_none_after()
    {
        using var game = new HeadlessGame().RunUntilFirstGameFrame();
        var (splash, finished) = (game.Resolve<SplashControllerImpl>(), 0);
        splash.OnLoadingFinished += () => finished++;

        // The two runs straddle the half second: at 0.45 s the splash canvas is still what a press
        // at the centre of the display hits, and at 0.55 s it is gone and the joystick can be
        // tapped.
        game.Run(0.45f);
        Assert.Equal(("Splash", false), (game.World.Canvases.TargetAt(Display.Size / 2)?.Name, splash.Loaded));
        Assert.Equal("v1.0.0", game.TextOf("Splash/Version"));
        Assert.True(game.IsShown("Progress/Ready"));

        game.Run(0.1f);
        Assert.Equal((false, true, 1), (game.IsShown("Splash"), splash.Loaded, finished));
        Assert.True(game.Screen.CanTap(ScreenNames.Joystick));
        // The hidden splash can still be found by its tag, but it no longer holds its picture.
        Assert.Null(Scenes.FindTagged("SplashScreen")!.Get<SplashComponent>()!.SplashImage.Sprite);
    }

    /// <summary>
    /// 12.5 goes down to 12 and 13.5 goes up to 14. Rounding halves away from zero would give 13
    /// for the first row.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.135f, "14%")]
    [InlineData(1, "100%")]
    public void The_bar_slides_in_under_a_percentage_whose_halves_go_to_even(float value, string text)
    {
        using var game = new HeadlessGame();
        game.RunUntil(() => game.IsShown("Splash"));
        var parts = QuorrelUtils.FindComponentOnRootObjects<SplashComponent>()!.ProgressBar;

        new SplashProgressBarImpl(parts).SetPercentImmediate(value);

        var channel = parts.ProgressBarRoot.ScreenRect;
        Assert.Equal(text, parts.PercentText.Text);
        // The right edge of the fill marks the value: at 0.125 it stands an eighth of the
        // channel's width in from the left.
        Assert.Equal(channel.Min.X + value * channel.Width, parts.FillRectTransform.ScreenRect.Max.X, tolerance: 0.1f);
    }

    [Fact]
    public void Without_its_canvas_the_game_still_starts_and_the_second_call_to_start_the_ads_is_ignored()
    {
        using var game = new HeadlessGame();
        game.RunUntil(() => game.IsShown("Splash"));
        // Renaming the canvas makes the lookup by name miss, so the container hands out
        // LoadedSplashComponent as the Splash.
        Scenes.Find(SplashComponent.CanvasName)!.Name = "Not the splash";
        var starts = 0;
        game.Ads.Started += () => starts++;

        game.RunUntilGameScene().Run(0.5f);

        Assert.IsType<LoadedSplashComponent>(game.Resolve<Splash>());
        Assert.Equal((true, 1), (game.Resolve<AdSdkInitializer>().Initialized, starts));
    }

    [Fact]
    public void Start_up_finishes_once_and_not_before_the_services_have_initialised()
    {
        using var game = new HeadlessGame();
        // Stops as soon as the project node exists, which leaves time to subscribe before OnLoaded
        // fires.
        game.RunUntil(() => Scenes.Find("Project") is not null);
        var startUp = game.Resolve<SingletonsLoad>();
        // Gets one entry per firing, so a single true proves both that it fired once and that the
        // flag was cleared by then.
        var loadedWithAllServices = new List<bool>();

        // The first-launch flag is cleared by one of the last services to initialise.
        startUp.OnLoaded += () => loadedWithAllServices.Add(!game.Resolve<GameProperties>().FirstLaunch);
        game.RunUntilGameScene();

        Assert.Equal([true], loadedWithAllServices);
    }
}
