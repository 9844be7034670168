namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Which skin the player wears, and which they own in the order they got them.</summary>
public sealed class SkinShopSaveData
{
    public int chosenSkinId;
    public List<int>? availableSkinIds;
}

/// <summary>The skins' own file in the data folder.</summary>
public interface SkinShopSaveSystem
{
    /// <summary>Without a file that can be read, writes a new record and gives that.</summary>
    SkinShopSaveData Load();

    void Save(SkinShopSaveData data);
}

public sealed class SkinShopSaveSystemImpl : SkinShopSaveSystem, IDisposable
{
    public const string FileName = "skinshopsaveddata.sd";

    private readonly SafeFile _file = new(Path.Combine(Application.DataFolder, FileName));

    public SkinShopSaveData Load()
    {
        if (_file.Read<SkinShopSaveData>() is { } stored)
            return stored;

        var fresh = new SkinShopSaveData();
        Save(fresh);
        return fresh;
    }

    public void Save(SkinShopSaveData data)
    {
        _file.Write(Json.Write(data));
        _file.Flush();
    }

    public void Dispose() => _file.Dispose();
}
