/*
 * Separates what the sound code reads, the source lists and the mixer, from the scene component
 * that carries them. SoundControllerInstaller binds the component under the interface, and
 * SoundsControllerImpl builds its handlers from the lists.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The scene's sources for each sound, and the mixer that all of them play through.</summary>
public interface SoundsReferenceHolder
{
    IReadOnlyList<SoundSource> CoinSources { get; }
    IReadOnlyList<SoundSource> FoodSources { get; }
    IReadOnlyList<SoundSource> FoodSlimeSources { get; }
    IReadOnlyList<SoundSource> ButtonClickSources { get; }
    IReadOnlyList<SoundSource> ToggleClickSources { get; }
    IReadOnlyList<SoundSource> UpgradeClickSources { get; }
    SoundMixer Mixer { get; }
}

/// <summary>
/// Every member is required and init-only, so the lists are in place before a handler takes them.
/// An empty list makes its sound silent, because ClipHandler then plays nothing.
/// </summary>
public sealed class SoundsReferenceHolderComponent : Component, SoundsReferenceHolder
{
    public required IReadOnlyList<SoundSource> CoinSources { get; init; }
    public required IReadOnlyList<SoundSource> FoodSources { get; init; }
    public required IReadOnlyList<SoundSource> FoodSlimeSources { get; init; }
    public required IReadOnlyList<SoundSource> ButtonClickSources { get; init; }
    public required IReadOnlyList<SoundSource> ToggleClickSources { get; init; }
    public required IReadOnlyList<SoundSource> UpgradeClickSources { get; init; }
    public required SoundMixer Mixer { get; init; }
}
