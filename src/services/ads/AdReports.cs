namespace Dremmick.Services;

/// <summary>What the ad service says about one format: the game subscribes, the service calls.</summary>
public sealed class AdReports
{
    public Action? Loaded { get; set; }
    public Action<AdError>? LoadFailed { get; set; }
    public Action? Displayed { get; set; }
    public Action<AdError>? DisplayFailed { get; set; }
    public Action? Rewarded { get; set; }
    public Action? Closed { get; set; }
    public Action<AdRevenue>? Paid { get; set; }
}

public enum AdErrorCode
{
    NothingToShow,
    NotLoaded,
    CannotDisplay,
}

/// <summary>Why an ad did not load or show, by the service and by the network behind it.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public string LoadDetails { get; init; } = "";
    public int NetworkCode { get; init; }
    public string NetworkMessage { get; init; } = "";
}

/// <summary>What one displayed ad earned, in US dollars, and who served it.</summary>
public sealed record AdRevenue
{
    public required double Amount { get; init; }
    public required string Precision { get; init; }
    public required string Network { get; init; }
    public required string NetworkPlacement { get; init; }
    public required string Unit { get; init; }
    public required string Format { get; init; }
    public required string Placement { get; init; }
    public required string Creative { get; init; }
}
