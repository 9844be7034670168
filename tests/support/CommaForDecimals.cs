using System.Globalization;

namespace Dremmick.Tests;

/// <summary>Writes numbers the continental way on this thread, until disposed.</summary>
public sealed class CommaForDecimals : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CommaForDecimals() =>
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
