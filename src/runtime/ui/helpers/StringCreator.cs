/*
 * Builds the short texts for places, levels and amounts by joining localized words to numbers
 * formatted with the invariant culture. The words come from the game's texts, and some results are
 * made once at construction and reused.
 */
using System.Globalization;
using Quorrel.Games.Zintar.Runtime.Localization;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Turns numbers into the texts that the screens show, the same way under every system locale.</summary>
public interface StringCreator
{
    string LevelMax { get; }

    /// <summary>"1st" for 1.</summary>
    string ToPlace(int place);

    /// <summary>Shortened from a thousand up, and never rounded up: "1.9K" for 1999.</summary>
    string IntToString(int number);

    string IntToComaSeparated(int number);

    string ToAddLevelString(int level);

    string ToLevelString(int level);
}

public sealed class StringCreatorImpl(ILocalizedGame texts) : StringCreator
{
    private const int Thousand = 1000;
    private const int Hundred = 100;

    /// <summary>
    /// The three top places are joined once, with the endings as they are at construction, so
    /// ToPlace allocates nothing for them.
    /// </summary>
    private readonly string _first = "1" + texts.StEndingLow;
    private readonly string _second = "2" + texts.NdEndingLow;
    private readonly string _third = "3" + texts.RdEndingLow;

    public string LevelMax { get; } = $"{texts.lv} {texts.Max}";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public string ToPlace(int place) =>
        place switch
        {
            1 => _first,
            2 => _second,
            3 => _third,
            _ => string.Create(Invariant, $"{place}{texts.ThEndingLow}"),
        };

    public string IntToString(int number)
    {
        // Negative numbers also end here and are written in full, so -5000 gives "-5000".
        if (number < Thousand)
            return number.ToString(Invariant);

        var (thousands, rest) = Math.DivRem(number, Thousand);
        // Integer division cuts the rest down to tenths: 1999 splits into 1 and 999, and 999 / 100
        // is 9. A rest under 100 would give ".0", so 1050 becomes "1K". There is no step above K:
        // 1234567 becomes "1234.5K".
        return rest < Hundred ? $"{thousands}K" : $"{thousands}.{rest / Hundred}K";
    }

    /// <summary>
    /// Groups by thousands, so 1234567 gives "1,234,567" and 0 gives "0".
    /// </summary>
    public string IntToComaSeparated(int number) => number.ToString("#,##0.##", Invariant);

    public string ToAddLevelString(int level) => string.Create(Invariant, $"{texts.lv} +{level}");

    public string ToLevelString(int level) => string.Create(Invariant, $"{texts.lv} {level}");
}
