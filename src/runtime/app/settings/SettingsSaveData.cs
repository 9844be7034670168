using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The player's settings as they are stored. A member that is null or missing reads as its default.</summary>
public sealed class SettingsSaveData(bool hapticEnabled, bool soundsEnabled, string playerName) : SaveData
{
    private const string DefaultName = "Player";

    [JsonConstructor]
    private SettingsSaveData()
        : this(hapticEnabled: true, soundsEnabled: true, DefaultName) { }

    public static SettingsSaveData Default => new();

    [JsonConverter(typeof(OnUnlessFalse))]
    public bool HapticEnabled { get; set; } = hapticEnabled;

    [JsonConverter(typeof(OnUnlessFalse))]
    public bool SoundsEnabled { get; set; } = soundsEnabled;

    /// <summary>As it was typed, untrimmed.</summary>
    public string PlayerName
    {
        get;
        set => field = value ?? DefaultName;
    } = playerName;

    public void FillFrom(SettingsSaveData other) =>
        (HapticEnabled, SoundsEnabled, PlayerName) = (other.HapticEnabled, other.SoundsEnabled, other.PlayerName);

    private sealed class OnUnlessFalse : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null || reader.GetBoolean();

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }
}
