using Dremmick.Services;

namespace Dremmick.Content;

/// <summary>The first scene. It connects the outside services, which stay for good, and leads to the loader.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(DremmickGame game)
    {
        var standIns = new LocalServicesInstaller(
            game.Settings,
            AdView.Build(),
            ConsentScreens.BuildLocalViews(game.Settings),
            StoreDialog.Build()
        );
        new Node("Outside services").Add(new ProjectContainer { Installers = [standIns, .. game.OtherServices] });

        BootScreen.Build();
        if (!game.IsDistribution)
            FrameRateOverlay.Build();
    }
}
