/*
 * Looks up the tagged panel, takes its FpsDataSourceComponent and returns that component's
 * presenter as the interface the caller asks for. The two small factories fix that interface, one
 * for reading and one for tuning, and both reach the same presenter.
 */
namespace Lumbrik.Packages.Views.FPS.Runtime.Utils.FPS.Measuring;

/// <summary>Finds the measurement on the overlay's panel. A scene without one ends the process.</summary>
public static class FpsFactory
{
    public const string PanelTag = "FPSPanel";

    public static T Create<T>()
        where T : class
    {
        var panel =
            Scenes.FindTagged(PanelTag) ?? throw Utils.LogAndCrash($"{PanelTag} is not found on current scene.");
        var source =
            panel.Get<FpsDataSourceComponent>()
            ?? throw Utils.LogAndCrash($"{nameof(FpsDataSourceComponent)} is not found on {PanelTag}.");
        // The compiler cannot check this cast: a T that the presenter does not implement fails
        // only at run time.
        return (T)source.Presenter;
    }
}

public static class FpsDataSourceFactory
{
    public static FpsDataSource Create() => FpsFactory.Create<FpsDataSource>();
}

public static class FpsDataSourceInteractorFactory
{
    public static FpsDataSourceInteractor Create() => FpsFactory.Create<FpsDataSourceInteractor>();
}
