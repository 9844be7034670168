namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>The languages whose script the main fonts lack.</summary>
public enum Language
{
    Japanese = 0,
    Chinese = 1,
    Korean = 3,
    Thai = 4,
}

/// <summary>What stands in for each main font in one language. Nothing does on a machine without its script.</summary>
public sealed class FallbackFontSourceHolder
{
    public required Font? Black { get; init; }
    public required Font? Bold { get; init; }
}

/// <summary>Where each language's fonts are, so that only those of the player's are ever loaded.</summary>
public sealed class FallbacksFontSourcesHolder
{
    public required IReadOnlyList<HolderInfo> Holders { get; init; }

    public sealed record HolderInfo(Language Language, AssetReference<FallbackFontSourceHolder> HolderAssetReference);
}
