namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The strengths from one border to the next.</summary>
public readonly record struct FloatRange(float Min, float Max);

/// <summary>Takes two numbers for one if they round to the same hundredth.</summary>
public sealed class FloatEqualityComparer : IEqualityComparer<float>
{
    public static int Hundredths(float value) => (100 * value).Rounded;

    public bool Equals(float x, float y) => Hundredths(x) == Hundredths(y);

    public int GetHashCode(float value) => Hundredths(value);
}

/// <summary>Cuts the bots' strengths into bands with room for so many each, to keep the mix of weak and strong.</summary>
public sealed class StrengthBands
{
    private readonly Dictionary<float, int> _bordersToSlotsCountMap = new(new FloatEqualityComparer());
    private readonly Dictionary<float, int> _bordersToBusySlotsCountMap = new(new FloatEqualityComparer());
    private readonly List<float> _borders = [];
    private readonly List<float> _bordersFromLargest = [];

    public void GetDistributionList(Curve distribution, int botCount)
    {
        _bordersToSlotsCountMap.Clear();
        _borders.Clear();
        for (var i = 1; i <= botCount; i++)
        {
            var border = distribution.Evaluate((float)i / botCount);
            if (Count(_bordersToSlotsCountMap, border) == 1)
                _borders.Add(border);
        }

        _bordersFromLargest.Clear();
        _bordersFromLargest.AddRange(_borders.OrderDescending());
    }

    /// <summary>Adds the bands that bots of the given strengths leave room in, the strongest first.</summary>
    public void RefreshMapAndUpdateFreeSlots(List<float> strengths, List<FloatRange> free)
    {
        _bordersToBusySlotsCountMap.Clear();
        foreach (var strength in strengths)
            Occupy(strength);

        foreach (var border in _bordersFromLargest)
        {
            if (_bordersToBusySlotsCountMap.GetValueOrDefault(border) < _bordersToSlotsCountMap[border])
                free.Add(new FloatRange(GetPreviousBorder(border), border));
        }
    }

    private static int Count(Dictionary<float, int> counts, float border) =>
        counts[border] = counts.GetValueOrDefault(border) + 1;

    private void Occupy(float strength)
    {
        foreach (var border in _bordersFromLargest)
        {
            if (border > strength)
                continue;

            Count(_bordersToBusySlotsCountMap, border);
            return;
        }
    }

    private float GetPreviousBorder(float border)
    {
        var previous = 0f;
        foreach (var next in _borders)
        {
            if (FloatEqualityComparer.Hundredths(next) >= FloatEqualityComparer.Hundredths(border))
                return previous;
            previous = next;
        }

        return 0;
    }
}
