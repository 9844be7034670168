/*
 * Launches the game on a prepared save file and checks which skins are owned and worn afterwards.
 * Each test has its own temporary folder, and Launch writes the text there before the game starts,
 * because the file has to be in place by then.
 */
namespace Dremmick.Tests;

public sealed class SkinFileTests : IDisposable
{
    private const string Fresh = """{"chosenSkinId":0,"availableSkinIds":null}""";

    private readonly TemporaryFolder _folder = new();

    private string FilePath => Path.Combine(_folder.Path, "skinshopsaveddata.sd");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData(" \n")]
    [InlineData("""{"chosenSkinId":12,"availableSk""")]
    [InlineData("""{"chosenSkinId":"twelve"}""")]
    public void Without_a_file_that_can_be_read_the_player_starts_with_the_first_skin(string? text)
    {
        using var game = Launch(text);

        // Comparing bytes rather than text also rules out a byte order mark.
        Assert.Equal(System.Text.Encoding.ASCII.GetBytes(Fresh), File.ReadAllBytes(FilePath));
        Assert.Equal([0], Owned(game));
        // Unreadable content is kept word for word beside the new file, and with no file to begin
        // with no such copy appears.
        Assert.Equal(text, File.Exists($"{FilePath}.damaged") ? File.ReadAllText($"{FilePath}.damaged") : null);
    }

    /// <summary>
    /// A repeated id counts once, a chosen id outside 0 to 48 falls back to 0, and a missing list
    /// means skin 0 is owned. An empty list stays empty, even while skin 4 is worn.
    /// </summary>
    [Theory]
    [InlineData("""{"chosenSkinId":12,"availableSkinIds":[0,3,12,3],"other":1}""", 12, new[] { 0, 3, 12 })]
    [InlineData("""{"chosenSkinId":49,"availableSkinIds":[0,7,99]}""", 0, new[] { 0, 7 })]
    [InlineData("""{"chosenSkinId":-1}""", 0, new[] { 0 })]
    [InlineData("""{"chosenSkinId":4,"availableSkinIds":[]}""", 4, new int[0])]
    public void The_file_says_what_is_worn_and_owned(string text, int worn, int[] owned)
    {
        using var game = Launch(text);

        Assert.Equal(worn, game.WornSkin);
        Assert.Equal(owned, Owned(game));
    }

    [Fact]
    public void A_file_that_was_cut_short_loses_no_skin()
    {
        using (var first = Launch(text: null))
            first.Catalogue.UnlockForBossWon(30);

        using var game = Launch("""{"chosen""");

        Assert.Equal(30, game.WornSkin);
        Assert.Equal([0, 30], Owned(game));
    }

    private static IEnumerable<int> Owned(HeadlessGame game) =>
        Enumerable.Range(0, 49).Where(id => !game.Catalogue.IsLocked(id));

    private HeadlessGame Launch(string? text)
    {
        if (text is not null)
            File.WriteAllText(FilePath, text);
        return HeadlessGame.Launch(new() { DataFolder = _folder.Path });
    }
}
