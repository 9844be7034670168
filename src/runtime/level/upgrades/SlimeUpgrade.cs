namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>One permanent upgrade, raised a grade at a time for coins or, when they are short, for an ad.</summary>
public interface SlimeUpgrade
{
    /// <summary>The effect may have changed: by the save, a purchase or a skin.</summary>
    event Action? UpdateValues;

    event Action? Bought;

    /// <summary>The effect of the grades bought and of the skin's together.</summary>
    float CurrentMultiplier { get; }

    int PriceOfNext { get; }
    int Grade { get; }

    /// <summary>There is a grade left to buy, whatever the balance.</summary>
    bool CanBought { get; }

    /// <summary>Pays for the next grade in coins, if it can.</summary>
    bool Buy();

    void Initialize();

    /// <summary>Grades lent by a skin. They change neither the price nor the maximum.</summary>
    void SetGradeModifier(int modifier);
}
