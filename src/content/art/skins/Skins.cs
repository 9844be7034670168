namespace Dremmick.Content;

/// <summary>Every skin, by id: the friendly ones, of which the first nine are also the bots', then the bosses.</summary>
public static partial class Skins
{
    public const int BotCount = 9;
    public const int FirstBoss = 23;

    public static IReadOnlyList<Skin> All { get; } = [.. Simple(), .. Fancy(), .. Bosses()];

    /// <summary>Lists every skin's mesh under its <see cref="Skin.MeshPath"/>.</summary>
    public static ResourceCatalog AddSkins(this ResourceCatalog catalog)
    {
        foreach (var skin in All)
            catalog.Add(skin.MeshPath, skin.LoadMesh);
        return catalog;
    }
}
