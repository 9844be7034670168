/*
 * Checks which fallback fonts are attached for the player's locale and when plain texts change
 * font. One test launches the whole game, while the others use a bare headless world with just the
 * part under test. The main fonts are reached through the static Fonts class, so the fallbacks are
 * read from there rather than from the controller.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Packages.Localization;

namespace Dremmick.Tests;

public sealed class FallbackFontTests
{
    [Theory]
    [InlineData("en", null)]
    [InlineData("zh-CN", " SC")]
    [InlineData("zh-TW", " TC")]
    [InlineData("ja", " JP")]
    [InlineData("ko", " KR")]
    [InlineData("th", "")]
    public void Both_fonts_are_backed_by_the_one_with_the_shapes_of_the_players_region(string locale, string? family)
    {
        using var game = HeadlessGame.Launch(new() { Locale = locale });

        Assert.All(
            [Fonts.Black, Fonts.Bold],
            font =>
            {
                // A null family means no fallback at all; the check below then has nothing to walk
                // over and the null is not used.
                Assert.Equal(family is null ? 0 : 1, font.Fallbacks.Count);
                Assert.All(font.Fallbacks, fallback => Assert.EndsWith(family, fallback.Typeface.FamilyName));
            }
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_is_cut_short_or_finds_nothing_changes_no_font(bool cutShort)
    {
        // The full catalog is for the load that gets interrupted, while the empty one makes the
        // load find nothing.
        var resources = cutShort ? new ResourceCatalog().AddFallbackFonts() : new ResourceCatalog();
        using var world = new HeadlessWorld(
            new()
            {
                Host = new() { Locale = "ja" },
                Resources = resources,
            }
        );
        var controller = new FallbackControllerImpl(FallbackFonts.MainFonts, FallbackFonts.Sources);

        controller.Initialize();
        // No step has run since Initialize, so disposing here comes before the load can finish.
        // The three steps after it give a late result the chance to arrive and wrongly change a
        // font.
        if (cutShort)
            controller.Dispose();
        world.Step(3);

        Assert.Empty(Fonts.Black.Fallbacks);
        Assert.Empty(world.Logged);
    }

    [Theory]
    [InlineData("zh-TW", true)]
    [InlineData("ja", false)]
    public void Only_in_chinese_do_plain_texts_take_the_systems_font(string locale, bool changed)
    {
        using var world = new HeadlessWorld(new() { Host = new() { Locale = locale } });
        var canvas = Canvas.Create("Canvas");
        var label = canvas.AddLabel("Plain", TextStyles.Body);
        canvas.Node.Add<SimpleLocalization>().allTextComponents.Add(label);

        world.Step();

        // Japanese serves as the counter-case: it needs a fallback for its script too, yet its
        // plain labels must keep the bold font.
        Assert.Equal(changed, label.Font != Fonts.Bold);
    }
}
