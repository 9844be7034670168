/*
 * Holds the stored form of the two sound and haptic switches and the player's name. The
 * constructor turns a null name into the default one, and a private converter decides how a stored
 * switch is read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The player's settings as they are stored. A null member reads as its default, a missing switch as off.</summary>
public sealed class SettingsSaveData(bool hapticEnabled, bool soundsEnabled, string? playerName) : SaveData
{
    private const string DefaultName = "Player";

    public static SettingsSaveData Default => new(hapticEnabled: true, soundsEnabled: true, DefaultName);

    [JsonConverter(typeof(OnUnlessFalse))]
    public bool HapticEnabled { get; set; } = hapticEnabled;

    [JsonConverter(typeof(OnUnlessFalse))]
    public bool SoundsEnabled { get; set; } = soundsEnabled;

    /// <summary>As it was typed, untrimmed.</summary>
    public string PlayerName { get; set; } = playerName ?? DefaultName;

    /// <summary>
    /// Copies member by member into this instance, so whoever holds it sees the new values. A new
    /// setting has to be added here too.
    /// </summary>
    public void FillFrom(SettingsSaveData other) =>
        (HapticEnabled, SoundsEnabled, PlayerName) = (other.HapticEnabled, other.SoundsEnabled, other.PlayerName);

    private sealed class OnUnlessFalse : JsonConverter<bool>
    {
        /// <summary>
        /// Runs only for a member that is present. A null token gives true; a missing one leaves
        /// the constructor's parameter at false.
        /// </summary>
        public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null || reader.GetBoolean();

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }
}
