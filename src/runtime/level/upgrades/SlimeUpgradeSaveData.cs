namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The grades that were bought. Those lent by a skin are never saved.</summary>
public sealed class SlimeUpgradeSaveData : SaveData
{
    public static SlimeUpgradeSaveData Default => new();

    public int SpeedGrade { get; set; }
    public int LevelGrade { get; set; }
    public int MagnetGrade { get; set; }
    public int FoodGrade { get; set; }

    public void FillFrom(SlimeUpgradeSaveData other)
    {
        SpeedGrade = other.SpeedGrade;
        LevelGrade = other.LevelGrade;
        MagnetGrade = other.MagnetGrade;
        FoodGrade = other.FoodGrade;
    }
}
