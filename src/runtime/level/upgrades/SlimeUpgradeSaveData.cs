namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The grades that were bought. Those lent by a skin are never saved.</summary>
public sealed record SlimeUpgradeSaveData(int SpeedGrade, int LevelGrade, int MagnetGrade, int FoodGrade) : SaveData
{
    public static SlimeUpgradeSaveData Default { get; } = new(0, 0, 0, 0);
}
