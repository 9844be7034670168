/*
 * Holds no state, and its Advance returns without doing anything.
 */
namespace Dremmick.Engine;

internal sealed class AnimatorSet
{
    public void Advance() { }
}
