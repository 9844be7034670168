/*
 * Pins down the numbers behind slimes: growth, food portions, strength bands, drawn size, turning
 * rate, names and materials. Most tests call a calculator directly with plain values, and those
 * that depend on the player's score or on a live slime use a game on an empty field. The expected
 * values are worked results, so a change to a formula or its rounding shows up here first.
 */
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class SlimeFormulaTests
{
    /// <summary>
    /// Default growth stops at 29, reached at a score of 10,546, and a million gives no more. The
    /// Shorten mode grows far less, to 0.2 at 999.
    /// </summary>
    [Theory]
    [InlineData(ScaleCalculationMode.Default, 0, 0)]
    [InlineData(ScaleCalculationMode.Default, 1000, 8)]
    [InlineData(ScaleCalculationMode.Default, 4000, 20)]
    [InlineData(ScaleCalculationMode.Default, 10_546, 29)]
    [InlineData(ScaleCalculationMode.Default, 1e6, 29)]
    [InlineData(ScaleCalculationMode.Shorten, 0, 0)]
    [InlineData(ScaleCalculationMode.Shorten, 999, 0.2)]
    public void Growth_by_score(ScaleCalculationMode mode, float score, float growth) =>
        Assert.Equal(growth, new SlimeScaleCalculatorImpl().GetScale(score, mode), 0.0001f);

    /// <summary>
    /// The food is cut to a whole number and shared equally, and the last portion takes the
    /// remainder. For a score of 100, 20.9 becomes 20 in seven portions: six of 2 and one of 8.
    /// Food of 3 is too little for seven, so it makes three portions of 1, and 0.9 makes none. For
    /// 5000, 16 becomes fourteen of 1 and one of 2.
    /// </summary>
    [Theory]
    [InlineData(100, 20.9, new[] { 2, 2, 2, 2, 2, 2, 8 })]
    [InlineData(100, 3, new[] { 1, 1, 1 })]
    [InlineData(100, 0.9, new int[0])]
    [InlineData(1, 12, new[] { 2, 2, 2, 2, 2, 2 })]
    [InlineData(5000, 16, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2 })]
    public void Portions_of_a_victim(int score, float food, int[] expected)
    {
        List<int> portions = [];
        FoodPortions.CalculateFoodPortions(score, Curve.Constant(food), portions);
        Assert.Equal(expected, portions);
    }

    /// <summary>
    /// Values are compared after rounding to hundredths, not by distance: 0.254 and 0.256 differ by
    /// as little as the first pair but round to 0.25 and 0.26. Halves go to the even hundredth, so
    /// 0.125 equals 0.12 and 0.375 equals 0.38.
    /// </summary>
    [Theory]
    [InlineData(0.251, 0.249, true)]
    [InlineData(0.254, 0.256, false)]
    [InlineData(0.125, 0.12, true)]
    [InlineData(0.375, 0.38, true)]
    public void Band_borders_are_equal_to_the_hundredth(float one, float other, bool equal) =>
        Assert.Equal(equal, new FloatEqualityComparer().Equals(one, other));

    /// <summary>
    /// The bounds are minimum and maximum pairs, highest band first. The curve has the value 0.5
    /// twice, so four bots share only three different bands. The band that drops out need not
    /// contain a strength: 0.3 and 0.6 take away 0 to 0.25.
    /// </summary>
    [Theory]
    [InlineData(new float[0], new[] { 0.5f, 1, 0.25f, 0.5f, 0, 0.25f })]
    [InlineData(new[] { 0.1f, 1 }, new[] { 0.25f, 0.5f, 0, 0.25f })]
    [InlineData(new[] { 0.3f, 0.6f }, new[] { 0.5f, 1, 0.25f, 0.5f })]
    [InlineData(new[] { 0.6f, 0.9f }, new[] { 0.5f, 1, 0, 0.25f })]
    public void Free_bands_by_the_strengths_in_play(float[] strengths, float[] bounds)
    {
        var bands = new StrengthBands();
        bands.GetDistributionList(Curve.Linear((0.25f, 0.25f), (0.5f, 0.5f), (0.75f, 0.5f), (1, 1)), botCount: 4);

        List<FloatRange> free = [];
        bands.RefreshMapAndUpdateFreeSlots([.. strengths], free);

        Assert.Equal(bounds, free.SelectMany(band => new[] { band.Min, band.Max }));
    }

    [Fact]
    public void Bots_are_drawn_larger_or_smaller_against_the_player()
    {
        using var game = TestGame.OnEmptyField();
        game.SetScore(100);

        // The ratio runs from 0.8 for clearly weaker bots through 1 at an equal score to 1.2 for
        // clearly stronger ones, with steps between for close scores.
        foreach (
            var (score, ratio) in new[] { (90, 0.8f), (97, 0.84f), (99, 0.88f), (100, 1), (101, 1.1533f), (130, 1.2f) }
        )
        {
            var bot = game.PlaceBot(0, score, SlimeStaging.OffScreen);
            Assert.Equal(ratio, bot.Transform.LocalScale.X / bot.SlimeScale.CurrentScale.X, 0.001f);
        }

        // The bot still has 130 from the last case. Against 200 it is now the weaker one, so a
        // change in the player's score alone must redraw it.
        game.SetScore(200);
        Near.Equal(game.Bots[0].SlimeScale.CurrentScale * 0.8f, game.Bots[0].Transform.LocalScale);
    }

    [Fact]
    public void Scores_round_halves_to_even_and_turning_slows_with_size()
    {
        using var game = TestGame.OnEmptyField();
        var mover = (SlimeMover)game.Player.RequireModule<ISlimeMover>();

        foreach (
            var (score, shown, rate) in new[]
            {
                (2.5f, 2, 6.836f),
                (3.5f, 4, 6.828f),
                (1000, 1000, 3.874f),
                (4000, 4000, 1),
            }
        )
        {
            // The score is set on the module itself so that the fraction reaches the rounding: 2.5
            // shows as 2 and 3.5 as 4.
            game.Player.RequireModule<SlimeScore>().SetScore(score);
            Assert.Equal(shown, game.Player.Score);
            Assert.Equal(rate, mover.LerpRate, 0.002f);
        }
    }

    [Fact]
    public void Names_come_in_turn_and_a_generator_gives_each_once()
    {
        using var world = new HeadlessWorld();
        var generator = NameTexts.GetGenerator();

        var names = Enumerable.Range(0, 104).Select(_ => NameTexts.GetName()).ToList();

        // There are 103 names, so index 103 starts again with the first.
        Assert.Equal(
            ["TOXIC", "SWEET", "BIG DADDY", "QuantumQuell", "TOXIC"],
            [names[0], names[1], names[8], names[102], names[103]]
        );
        // Both sides are sorted, because only the set of names has to match and not the order in
        // which the generator gives them.
        Assert.Equal(names[..103].Order(), Enumerable.Range(0, 103).Select(_ => generator.GetNext()).Order());
    }

    [Fact]
    public void Materials_come_in_turn_and_an_effect_keeps_its_first_colour()
    {
        Material[] materials = [new(), new(), new()];
        var listed = new Material { Color = Color.White };
        var config = new SlimeMaterialsConfigSO
        {
            MainCharacterMaterial = materials[0],
            Materials = materials,
            MaterialToColorsMap = [new(listed, new Color(1, 0, 0))],
        };
        var provider = new SlimeMaterialProviderImpl(config);
        var (origin, green, blue) = (new Material(), new Color(0, 1, 0), new Color(0, 0, 1));

        // The turn begins at index 1 and wraps to 0 after 2. The boss gets index 1 where the turn
        // would have given 2, so that call does not follow it.
        Assert.Equal(
            [materials[1], materials[2], materials[0], materials[1], materials[1]],
            [
                provider.GetRandomMaterial(),
                provider.GetRandomMaterial(),
                provider.GetRandomMaterial(),
                provider.GetRandomMaterial(),
                provider.GetRandomBossMaterial(),
            ]
        );
        var crumbs = provider.GetEatFxMaterial(listed, origin, green);
        // The effect material is kept after the first request, so the blue asked for here is
        // ignored and the green stays.
        Assert.Same(crumbs, provider.GetEatFxMaterial(listed, origin, blue));
        Assert.Equal(green, crumbs.Color);
        // The colour went onto a copy, and the material passed in as origin is unchanged.
        Assert.Equal(Color.White, origin.Color);
        // A colour from the map comes before the material's own white. A material that is not in
        // the map gives its own colour.
        Assert.Equal(new Color(1, 0, 0), provider.GetMaterialColor(listed));
        Assert.Equal(blue, provider.GetMaterialColor(new Material { Color = blue }));
        Assert.Equal(Color.White, provider.GetDeadFxMaterial(listed, origin, green).GetColor("_HColor"));
        Assert.Equal(green, provider.GetRunnerTrailFxMaterial(listed, origin, green).GetColor("_MainColor"));
    }
}
