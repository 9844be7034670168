namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Marks a payload: plain data whose public fields and properties are stored as JSON.</summary>
public interface SaveData;

/// <summary>A part of the game that has something to keep, under a preferences key of its own.</summary>
public interface SaveConsumer
{
    string Key { get; }

    SaveData CollectSaveData();
}
