/*
 * Creates a "Sounds" node with one child for each sound, fills each child with a source for every
 * clip, and passes the sources to a SoundsReferenceHolderComponent.
 */
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Content;

/// <summary>The game scene's sound sources: one for each pitch of each sound.</summary>
public static class SoundRack
{
    public static SoundsReferenceHolderComponent Build(Node? parent = null)
    {
        var rack = new Node("Sounds", parent);
        var mixer = new SoundMixer();

        // Keeps the order of the clips, so an index into the sources is an index into the sound's
        // pitches. Every source shares the one mixer, which the holder also receives.
        SoundSource[] Sources(string name, SoundClip[] clips)
        {
            var node = new Node(name, rack);
            return [.. clips.Select(clip => node.Add(new SoundSource { Clip = clip, Mixer = mixer }))];
        }

        return rack.Add(
            new SoundsReferenceHolderComponent
            {
                CoinSources = Sources("Coin", SoundEffects.Coin),
                FoodSources = Sources("Food", SoundEffects.Food),
                FoodSlimeSources = Sources("Slime eaten", SoundEffects.SlimeEaten),
                ButtonClickSources = Sources("Button click", SoundEffects.Button),
                ToggleClickSources = Sources("Toggle click", SoundEffects.Toggle),
                UpgradeClickSources = Sources("Upgrade click", SoundEffects.Upgrade),
                Mixer = mixer,
            }
        );
    }
}
