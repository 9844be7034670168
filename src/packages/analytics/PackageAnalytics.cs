namespace Lumbrik.Packages.Analytics.Core;

/// <summary>The one road by which events and user properties reach the analytics services.</summary>
public interface PackageAnalytics
    : AdsAnalytics,
        CustomEvents,
        InAppPurchasesAnalytics,
        LevelEvents,
        OtherEvents,
        ScreenEvents,
        UserPropertiesEvents;
