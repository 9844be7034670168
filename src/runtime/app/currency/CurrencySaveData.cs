namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Both balances as they are stored. One that is missing or negative reads as 0.</summary>
public sealed record CurrencySaveData(CurrencySave? CoinsSave, CurrencySave? DiamondsSave) : SaveData;

/// <summary>One balance as it is stored.</summary>
public sealed record CurrencySave(int? Count);
