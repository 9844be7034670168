using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Keeps the two switches and the player's name, and drives the screen that changes them.</summary>
public interface SettingsController : Initializable, IDisposable
{
    /// <summary>Stored settings were loaded, a switch was flipped or a new name was accepted.</summary>
    event Action? SettingsChanged;

    /// <summary>Typed by the player, so any label that shows it must be literal.</summary>
    string PlayerName { get; }

    bool HapticOn { get; }
}

public sealed class SettingsControllerImpl(
    ScreenController screens,
    SaveReaderController saves,
    SoundsController sounds,
    HapticService haptics,
    DremmickAnalytics analytics
) : SettingsController, SaveConsumer
{
    private const int ShortestName = 2;

    private readonly SettingsSaveData _data = SettingsSaveData.Default;
    private TapToPlayScreenController? _menu;
    private SettingsScreenController? _screen;

    public event Action? SettingsChanged;

    public string PlayerName => _data.PlayerName;
    public bool HapticOn => _data.HapticEnabled;
    public string Key => "Settings";

    public SaveData CollectSaveData() => _data;

    // Its handlers are attached to it alone, so they run only when it was found.
    private SettingsScreenController SettingsScreen => _screen!;

    public void Initialize()
    {
        if (saves.Load<SettingsSaveData>(Key) is { } saved)
        {
            _data.FillFrom(saved);
            SettingsChanged?.Invoke();
        }

        sounds.SetActive(_data.SoundsEnabled);
        haptics.SetActive(_data.HapticEnabled);

        // Looked up now, and each used only if it was found, so that a scene without one still starts and ends.
        _menu = screens.GetScreen<TapToPlayScreenController>();
        _menu?.SettingsPressed += Open;
        _screen = screens.GetScreen<SettingsScreenController>();
        if (_screen is not { } screen)
            return;

        screen.Close += screen.Hide;
        screen.Shown += analytics.SettingOpened;
        screen.HapticSettingToggle.Click += FlipHaptics;
        screen.SoundSettingToggle.Click += FlipSounds;
        screen.PlayerNameInputField.Submit += Rename;
    }

    public void Dispose()
    {
        _menu?.SettingsPressed -= Open;
        if (_screen is not { } screen)
            return;

        screen.Close -= screen.Hide;
        screen.HapticSettingToggle.Click -= FlipHaptics;
        screen.SoundSettingToggle.Click -= FlipSounds;
        screen.PlayerNameInputField.Submit -= Rename;
        screen.Shown -= analytics.SettingOpened;
    }

    private void Open()
    {
        if (_screen is not { } screen)
            return;

        screen.Show();
        screen.HapticSettingToggle.SetState(_data.HapticEnabled);
        screen.SoundSettingToggle.SetState(_data.SoundsEnabled);
        screen.PlayerNameInputField.SetText(PlayerName);
        screen.SetVersion(Application.Version);
    }

    private void FlipSounds()
    {
        var on = _data.SoundsEnabled = !_data.SoundsEnabled;
        sounds.SetActive(on);
        analytics.SoundChanged(from: !on, to: on);
        SettingsScreen.SoundSettingToggle.SetState(on);
        SettingsChanged?.Invoke();
    }

    private void FlipHaptics()
    {
        var on = _data.HapticEnabled = !_data.HapticEnabled;
        haptics.SetActive(on);
        analytics.VibrationChanged(from: !on, to: on);
        SettingsScreen.HapticSettingToggle.SetState(on);
        SettingsChanged?.Invoke();
    }

    private void Rename(string name)
    {
        if (name.Trim().Length < ShortestName)
        {
            SettingsScreen.PlayerNameInputField.SetText(PlayerName);
            return;
        }

        _data.PlayerName = name;
        SettingsScreen.PlayerNameInputField.SetText(name);
        SettingsChanged?.Invoke();
    }
}
