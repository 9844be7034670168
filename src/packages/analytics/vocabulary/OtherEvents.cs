/*
 * Declares events outside levels, shops and ads; PackageAnalyticsImpl sends each under the
 * constant of the same name in EventNames.
 */
namespace Lumbrik.Packages.Analytics.Core;

/// <summary>First launch, settings, ratings and consent.</summary>
public interface OtherEvents
{
    void FirstLaunch();
    void SoundChanged(string value);
    void VibrationChanged(string value);
    void SettingsClicked();
    void RateUsShown(int level, int score);
    void RateUsNo(int level);
    void RateUsYes(int level);
    void ConsentWindowShown();
    void ConsentReceived();
    void ConsentMoreInformation();
}
