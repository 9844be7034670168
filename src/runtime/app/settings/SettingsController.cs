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
    private readonly TapToPlayScreenController _menu = screens.GetScreen<TapToPlayScreenController>();
    private readonly SettingsScreenController _screen = screens.GetScreen<SettingsScreenController>();

    public event Action? SettingsChanged;

    public string PlayerName => _data.PlayerName;
    public bool HapticOn => _data.HapticEnabled;
    public string Key => "Settings";

    public SaveData CollectSaveData() => _data;

    public void Initialize()
    {
        if (saves.Load<SettingsSaveData>(Key) is { } saved)
        {
            _data.FillFrom(saved);
            SettingsChanged?.Invoke();
        }

        sounds.SetActive(_data.SoundsEnabled);
        haptics.SetActive(_data.HapticEnabled);

        _menu.SettingsPressed += Open;
        _screen.Close += _screen.Hide;
        _screen.Shown += analytics.SettingOpened;
        _screen.HapticSettingToggle.Click += FlipHaptics;
        _screen.SoundSettingToggle.Click += FlipSounds;
        _screen.PlayerNameInputField.Submit += Rename;
    }

    public void Dispose()
    {
        _menu.SettingsPressed -= Open;
        _screen.Close -= _screen.Hide;
        _screen.HapticSettingToggle.Click -= FlipHaptics;
        _screen.SoundSettingToggle.Click -= FlipSounds;
        _screen.PlayerNameInputField.Submit -= Rename;
        _screen.Shown -= analytics.SettingOpened;
    }

    private void Open()
    {
        _screen.Show();
        _screen.HapticSettingToggle.SetState(_data.HapticEnabled);
        _screen.SoundSettingToggle.SetState(_data.SoundsEnabled);
        _screen.PlayerNameInputField.SetText(PlayerName);
        _screen.SetVersion(Application.Version);
    }

    private void FlipSounds()
    {
        var on = _data.SoundsEnabled = !_data.SoundsEnabled;
        sounds.SetActive(on);
        analytics.SoundChanged(from: !on, to: on);
        _screen.SoundSettingToggle.SetState(on);
        SettingsChanged?.Invoke();
    }

    private void FlipHaptics()
    {
        var on = _data.HapticEnabled = !_data.HapticEnabled;
        haptics.SetActive(on);
        analytics.VibrationChanged(from: !on, to: on);
        _screen.HapticSettingToggle.SetState(on);
        SettingsChanged?.Invoke();
    }

    private void Rename(string name)
    {
        if (name.Trim().Length < ShortestName)
        {
            _screen.PlayerNameInputField.SetText(PlayerName);
            return;
        }

        _data.PlayerName = name;
        _screen.PlayerNameInputField.SetText(name);
        SettingsChanged?.Invoke();
    }
}
