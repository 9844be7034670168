using System.Globalization;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.IAPNamespace;

/// <summary>Writes prices, with a decimal point under every system locale.</summary>
public static class IAPExtensions
{
    /// <summary>"0.50" and "4.99", but "5".</summary>
    public static string ToBeautifulNumber(this decimal number) =>
        number.ToString("0.00", CultureInfo.InvariantCulture).ToWholeNumberIfPossible();

    public static string ToWholeNumberIfPossible(this string number) => number.Replace(".00", "");
}
