namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The upgrade that a skin lends grades to. The numbers are those of the badge's icons.</summary>
public enum SkinBonusKind
{
    StartLevel = 0,
    Speed = 1,
    FoodValue = 2,
}

/// <summary>A shop tile's corner, which tells of its skin's bonus.</summary>
public interface SkinBonusBadge
{
    void ShowBonus(SkinBonusKind kind, string text);

    void HideBonus();
}

/// <summary>The upgrade grades that the chosen skin lends.</summary>
public interface SkinShopBoostersController
{
    event Action? OnSkinChanged;

    int StartLevel { get; }
    int Speed { get; }
    int FoodValue { get; }

    void SetSkinId(int id);

    /// <summary>Sets the badge of every tile, given by its skin's id.</summary>
    void SetItems<TTile>(IReadOnlyDictionary<int, TTile> tiles)
        where TTile : SkinBonusBadge;
}

public sealed class SkinShopBoostersControllerImpl : SkinShopBoostersController
{
    private int _skinId;

    public event Action? OnSkinChanged;

    public int StartLevel => Lent(SkinBonusKind.StartLevel);
    public int Speed => Lent(SkinBonusKind.Speed);
    public int FoodValue => Lent(SkinBonusKind.FoodValue);

    public void SetSkinId(int id)
    {
        _skinId = id;
        OnSkinChanged?.Invoke();
    }

    public void SetItems<TTile>(IReadOnlyDictionary<int, TTile> tiles)
        where TTile : SkinBonusBadge
    {
        foreach (var (id, tile) in tiles)
        {
            if (BonusOf(id) is var (kind, grades))
                tile.ShowBonus(kind, $"+{grades}");
            else
                tile.HideBonus();
        }
    }

    private static (SkinBonusKind Kind, int Grades)? BonusOf(int skinId) =>
        skinId switch
        {
            2 or 4 or 7 or 9 => (SkinBonusKind.StartLevel, 20),
            1 or 5 or 8 => (SkinBonusKind.Speed, 10),
            3 or 6 => (SkinBonusKind.FoodValue, 20),
            _ => null,
        };

    private int Lent(SkinBonusKind kind) => BonusOf(_skinId) is { } bonus && bonus.Kind == kind ? bonus.Grades : 0;
}
