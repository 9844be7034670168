/*
 * Walks through the game's screens in eleven languages and collects the texts that cannot be read
 * whole. Tour.Walk calls back at each stop, FaultsOf gathers the labels there and FaultOf judges
 * them one at a time. The last stop also takes in hidden labels, after ShowLargeFigures has filled
 * the reward and rating screens with long numbers. Faults are gathered over the whole walk, so one
 * run reports them together.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class TourTests
{
    /// <summary>12 pixels in the usual window.</summary>
    private const float SmallestReadable = 24;

    private const float SmallestInConsent = 30;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("th")]
    [InlineData("zh-CN")]
    public void Every_text_on_every_screen_can_be_read_whole(string locale)
    {
        // A set, because the same label is met at many stops and should be reported once.
        var faults = new SortedSet<string>();
        Tour.Walk(
            new GameOptions { Locale = locale, FramesPerSecond = 25 },
            (stop, game) =>
            {
                if (stop == Tour.LastStop)
                    ShowLargeFigures(game);
                faults.UnionWith(FaultsOf(game, hiddenToo: stop == Tour.LastStop));
            }
        );

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Five-digit coins and twelve rows put the screens to a harder test than the walk's own
    /// results might. Only the twelfth row carries the true flag.
    /// </summary>
    private static void ShowLargeFigures(HeadlessGame game)
    {
        const int Slimes = 12;
        var screens = game.Resolve<ScreenController>();
        screens.GetScreen<RewardScreenController>().SetReward(12_345, 30);
        screens
            .Show<FinalRatingScreenController>()
            .DisplayRating([
                .. Enumerable.Range(1, Slimes).Select(at => new RatingSlimeInfo("Slime", at == Slimes, 1500, 12_345)),
            ]);
        game.Run(1);
    }

    private static IEnumerable<string> FaultsOf(HeadlessGame game, bool hiddenToo)
    {
        // The query is lazy: it runs in the loop below, after Arrange has laid out the canvases.
        // Calling ToList here would choose the labels before that.
        var labels = game
            .World.Scenes.Nodes()
            .OfType<UiNode>()
            .Where(node => hiddenToo || node.IsShown)
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => label.Text != "" && !IsIn(label, "Debug", "Pickup tester"));
        game.World.Canvases.Arrange();
        foreach (var label in labels)
        {
            if (FaultOf(label) is { } fault)
                yield return $"{label.Node} \"{label.Text}\" {fault}";
        }

        // A missing font does not show in a label's measurements, so it is taken from the log.
        foreach (var line in game.Logged.Where(line => line.Message.Contains("No installed font")))
            yield return line.Message;
    }

    /// <summary>
    /// Returns the first fault found, or null. Fit and size are judged for hidden labels too; the
    /// place on the display counts only for shown ones that stay put.
    /// </summary>
    private static string? FaultOf(Label label)
    {
        var isConsent = IsIn(label, "Consent form", "Consent pop-up", "Privacy page");
        if (!label.Fits)
            return "leaves its box";
        if (label.FittedSize < (isConsent ? SmallestInConsent : SmallestReadable))
            return $"shrinks to {label.FittedSize:0}";

        // What scrolls is cut off above the banner, and the slimes' labels go wherever the slimes do.
        var roams = label.Node.GetInParents<ScrollView>() is not null || IsIn(label, "Slime labels", "Ad banner");
        if (roams || !label.Node.IsShown)
            return null;

        var (min, max) = (label.Node.LocalToScreen(label.TextRect.Min), label.Node.LocalToScreen(label.TextRect.Max));
        // Y grows upwards here, so a low minimum means the bottom edge, where the banner lies. The
        // splash is exempt.
        if (label.Node.ScreenRect.Min.Y < Ui.BannerHeight && !IsIn(label, "Splash"))
            return "reaches under the banner";
        return min.X < 0 || max.X > Display.Width || max.Y > Display.Height ? "leaves the display" : null;
    }

    /// <summary>
    /// Climbs from the label's own node towards the root and stops at the first name in the list.
    /// Running out of parents means that the label is in none of them.
    /// </summary>
    private static bool IsIn(Label label, params string[] screens)
    {
        Node? above = label.Node;
        while (above is not null && !screens.Contains(above.Name))
            above = above.Parent;
        return above is not null;
    }
}
