namespace Quorrel.Games.Zintar.Runtime.Pending;

/// <summary>Binds a placeholder for each service that the round calls and the game does not have yet.</summary>
public sealed class PendingInstaller : Installer
{
    public void InstallBindings(Bindings bind)
    {
        bind.Service<PendingBossFight>();

        bind.Service<PendingSkins>();
        bind.Service<Shop.SkinsTexturesControllerImpl>();
        bind.Value(
            new Shop.SkinTexturesConfigsHolder([
                .. Enumerable.Repeat(new Shop.SkinTexturesConfig(new(""), new("")), 49),
            ])
        );
        bind.Service<Shop.BossFightSkinsControllerImpl>();
        bind.Service<Shop.BossFightSkinsConfigImpl>();

        bind.Service<PendingOffers>();

        bind.Service<PendingGlobalRating>();
    }
}
