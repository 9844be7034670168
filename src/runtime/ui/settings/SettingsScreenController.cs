/*
 * Joins the settings widgets into one animated screen and reports what the player does through
 * events. The name field and the switches are wired at construction, the close buttons in
 * Initialize. Owners listen to the events, and push the current values back through SetText,
 * SetState and SetVersion.
 */
using Quorrel.Games.Zintar.Runtime.Localization;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Shows the two switches, the player's name and the version. It keeps none of them.</summary>
public interface SettingsScreenController : Screen, Initializable, IDisposable
{
    event Action? Close;
    event Action? Shown;

    PlayerNameInputField PlayerNameInputField { get; }
    SettingToggle SoundSettingToggle { get; }
    SettingToggle HapticSettingToggle { get; }

    void SetVersion(string version);
}

public sealed class SettingsScreenControllerImpl(
    UiReferenceHolder ui,
    SoundsController sounds,
    HapticService haptics,
    ILocalizedGame texts
) : AnimatedScreen<SettingsScreenReferenceHolder>(ui.SettingsScreenReferenceHolder), SettingsScreenController
{
    public event Action? Close;
    public event Action? Shown;

    public PlayerNameInputField PlayerNameInputField { get; } =
        new PlayerNameInputFieldImpl(ui.SettingsScreenReferenceHolder.PlayerNameInputField);

    public SettingToggle SoundSettingToggle { get; } =
        new SettingToggleImpl(ui.SettingsScreenReferenceHolder.SoundToggle, sounds, haptics);

    public SettingToggle HapticSettingToggle { get; } =
        new SettingToggleImpl(ui.SettingsScreenReferenceHolder.HapticToggle, sounds, haptics);

    public override void Initialize()
    {
        base.Initialize();
        // Both buttons share one handler, so closing sounds and feels the same either way.
        Holder.CloseButton.SetListener(OnClosePressed);
        Holder.BackCloseButton.SetListener(OnClosePressed);
    }

    public override void Show()
    {
        base.Show();
        // Raised after the base call, so listeners find the screen already showing.
        Shown?.Invoke();
    }

    /// <summary>
    /// The translated word is read at the time of the call, so a change of language needs another
    /// call.
    /// </summary>
    public void SetVersion(string version) => Holder.VersionText.Text = $"{texts.Version}: {version}";

    private void OnClosePressed()
    {
        haptics.Click();
        sounds.PlayButtonClick();
        // The screen does not hide itself; that is left to whoever listens.
        Close?.Invoke();
    }
}
