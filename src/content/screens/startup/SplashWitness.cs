namespace Dremmick.Content;

/// <summary>Logs the end of the first frame that was drawn without the splash, which is how start-up is timed.</summary>
public sealed class SplashWitness : Component
{
    public const string Lifted = "The splash has lifted.";

    protected override void OnDisable() => Tell().Forget();

    private static async Task Tell()
    {
        await Wait.EndOfFrame();
        Log.Info(Lifted);
    }
}
