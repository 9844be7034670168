/*
 * Sends the events of first launch, settings, rating prompts and consent. Each method is one call
 * to DistributeAnalytics that pairs a constant from EventNames with the values it was given; a
 * method without arguments sends an empty parameter map.
 */
using static Lumbrik.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Lumbrik.Packages.Analytics.Core;

public sealed partial class PackageAnalyticsImpl
{
    public void FirstLaunch() => DistributeAnalytics(EventNames.FirstLaunch);

    /// <summary>
    /// The text goes out as the caller gave it, so callers have to agree on its wording for the
    /// values to group.
    /// </summary>
    public void SoundChanged(string value) => DistributeAnalytics(EventNames.SoundChanged, Of("value", value));

    public void VibrationChanged(string value) => DistributeAnalytics(EventNames.VibrationChanged, Of("value", value));

    public void SettingsClicked() => DistributeAnalytics(EventNames.SettingsClicked);

    public void RateUsShown(int level, int score) =>
        DistributeAnalytics(EventNames.RateUsShown, Of("level", level), Of("score", score));

    public void RateUsNo(int level) => DistributeAnalytics(EventNames.RateUsNo, Of("level", level));

    public void RateUsYes(int level) => DistributeAnalytics(EventNames.RateUsYes, Of("level", level));

    public void ConsentWindowShown() => DistributeAnalytics(EventNames.ConsentWindowShown);

    public void ConsentReceived() => DistributeAnalytics(EventNames.ConsentReceived);

    public void ConsentMoreInformation() => DistributeAnalytics(EventNames.ConsentMoreInformation);
}
