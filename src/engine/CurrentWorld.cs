/*
 * Forwards each property to World.Current, looked up afresh on every read, so the answer follows
 * whichever world was last made current on the calling thread. On a thread without one, the read
 * throws an InvalidOperationException instead of returning null.
 */
namespace Dremmick.Engine;

/// <summary>The parts of the running world, imported by every project so that code reads <c>Time.Delta</c>.</summary>
public static class CurrentWorld
{
    public static Clock Time => World.Current.Time;
    public static Journal Log => World.Current.Log;
    public static RandomSource Chance => World.Current.Chance;
    public static RandomSource Looks => World.Current.Looks;
    public static AppState Application => World.Current.Application;
    public static SceneGraph Scenes => World.Current.Scenes;
    public static ResourceLibrary Resources => World.Current.Resources;
    public static PreferenceStore Preferences => World.Current.Preferences;
    public static PhysicsSpace Physics => World.Current.Physics;
    public static Tweener Tweens => World.Current.Tweens;
    public static AudioSystem Audio => World.Current.Audio;
}
