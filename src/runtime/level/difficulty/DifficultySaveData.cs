namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>What the difficulty remembers between launches.</summary>
public sealed record DifficultySaveData(
    UpgradesStateSaveData? UpgradesStateSaveData,
    OfferPurchaseSaveData? OfferPurchaseSaveData
) : SaveData;

public sealed record UpgradesStateSaveData(bool UpgradedBeforeRoundStarted, int UpgradesStreak);

/// <param name="OfferBoughtTryNumber">-1 for never.</param>
public sealed record OfferPurchaseSaveData(int OfferBoughtTryNumber);
