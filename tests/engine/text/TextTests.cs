/*
 * Checks how labels measure, shrink and wrap their text, and how they treat tags and missing
 * letters. Each test adds labels to the canvas of UiTest and reads the fitted size or the text's
 * box. Most of these reads need no frame, because asking for a measurement is what lays the text
 * out.
 */
namespace Dremmick.Tests;

public sealed class TextTests : UiTest
{
    [Fact]
    public void A_text_shrinks_to_fit_and_owns_up_when_it_cannot()
    {
        var label = Root.AddLabel("Title", Style, "GO").Sized(300, 80);
        Assert.Equal(50, label.FittedSize);

        label.Text = "TAP ANYWHERE TO PLAY";
        Assert.True(label.Fits);
        Assert.Equal(300, label.TextRect.Width, tolerance: 0.1);

        // Makes three copies of the text, 60 characters, which stay too wide even after shrinking.
        label.Text += label.Text + label.Text;
        Assert.False(label.Fits);
    }

    [Theory]
    [InlineData("Eat the small ones and run from the big", true)]
    [InlineData("点击开始游戏，吃掉比你小的史莱姆", true)]
    [InlineData("กินสไลม์ที่ตัวเล็กกว่าเพื่อเติบโตขึ้น", true)]
    [InlineData("Geschwindigkeitsbonus", false)]
    [InlineData("プライバシーポリシー", false)]
    [InlineData("คุณค่าทางอาหารของขนม", false)]
    public void A_long_text_wraps_where_its_script_allows_and_a_long_word_shrinks_instead(string text, bool wraps)
    {
        var label = Root.AddLabel("Hint", Style with { Wraps = true }, text).Sized(400, 600);

        Assert.True(label.Fits);
        // A wrapped text keeps size 50 and grows taller than one line; a single long word stays on
        // one line below size 50. The Thai sentence that wraps has no spaces to break at.
        Assert.Equal(wraps, label.TextRect.Height > Style.Size);
        Assert.Equal(wraps, label.FittedSize == Style.Size);
    }

    [Fact]
    public void Tags_take_no_room_but_for_their_sprites_unless_the_text_is_literal()
    {
        var style = Style with { Sprites = [new Sprite(new(10), (_, _) => { })] };
        var plain = Root.AddLabel("Plain", style, "12").TextRect.Width;
        // The style has one sprite, so index 7 names none and must add no width.
        var label = Root.AddLabel("Reward", style, "<Style=Gold>12</Style><sprite=7>");
        Assert.Equal(plain, label.TextRect.Width);
        Assert.Null(label.FirstSpriteRect);

        label.Text = "<sprite=0>12";
        var coin = label.FirstSpriteRect!.Value;
        Assert.InRange(coin.Min.X, label.TextRect.Min.X, label.TextRect.Min.X + 15);
        Assert.Equal(0, coin.Centre.Y, tolerance: 0.1);

        label.IsLiteral = true;
        Assert.Null(label.FirstSpriteRect);
    }

    [Fact]
    public void Letters_that_no_font_has_are_reported_once_and_only_when_laid_out()
    {
        // Two private use characters and half a surrogate pair, none of which a font can be
        // expected to draw.
        var label = Root.AddLabel("Name", Style, "\U0010FF01\U0010FF02 \uD800");
        Game.Step();
        Assert.Empty(Game.Logged);

        // Asking whether the text fits forces the layout that the frame before it did not need,
        // and with it the one report.
        Assert.True(label.Fits);
        Assert.Contains("fonts-noto-cjk", Assert.Single(Game.Logged).Message);
    }
}
