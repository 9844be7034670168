/*
 * Checks number formatting, the sharing of loaded sprites between images, and the binding of fixed
 * texts to labels. These tests need no launched game: a bare headless world is enough, and the
 * formatting test does without even that.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class UiHelperTests
{
    /// <summary>
    /// Shortening starts at a thousand and cuts instead of rounding, so 1999 gives 1.9K. Negative
    /// numbers are left at full length.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000", "-5,000", "-5000th")]
    [InlineData(2, "2", "2", "2nd")]
    [InlineData(21, "21", "21", "21th")]
    [InlineData(1099, "1K", "1,099", "1099th")]
    [InlineData(1999, "1.9K", "1,999", "1999th")]
    [InlineData(1_000_000, "1000K", "1,000,000", "1000000th")]
    public void Numbers_are_shortened_grouped_and_ranked(int number, string brief, string grouped, string place)
    {
        var strings = new StringCreatorImpl(new EnglishGameL10N());

        Assert.Equal(
            (brief, grouped, place),
            (strings.IntToString(number), strings.IntToComaSeparated(number), strings.ToPlace(number))
        );
    }

    [Fact]
    public void A_sprite_stays_loaded_until_its_last_image_is_hidden()
    {
        const string Path = "UiSprites/Coin";
        using var world = new HeadlessWorld(new() { Resources = new ResourceCatalog().Add(Path, () => Icons.Coin) });
        var (first, second) = (NewImage(), NewImage());

        first.Node.Active = false;
        // Hiding the first image clears only its own sprite, since the second still holds the
        // resource.
        Assert.True(first.Sprite is null && second.Sprite == Icons.Coin && Resources.IsLoaded(Path));

        second.Node.Active = false;
        Assert.False(Resources.IsLoaded(Path));

        static Image NewImage()
        {
            var image = new UiNode("Coin").Add<Image>();
            image.Node.Add(new ImageComponent("Coin"));
            return image;
        }
    }

    [Fact]
    public void Two_labels_may_show_the_same_fixed_text()
    {
        using var world = new HeadlessWorld();
        var canvas = Canvas.Create("Canvas").Node;
        Label[] labels = [.. Enumerable.Range(0, 3).Select(_ => canvas.Caption("Twin").Fixed(FixedText.Magnet))];
        // This label is hidden before the binder starts and shown only after a step, so it covers
        // a label that wakes up late.
        labels[2].Hidden();

        FixedLabels.AddTextBinder(canvas).Initialize();
        world.Step();
        labels[2].Node.Active = true;

        Assert.All(labels, label => Assert.Equal("MAGNET", label.Text));
    }
}
