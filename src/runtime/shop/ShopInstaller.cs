namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Binds the shop, the starter-pack offer and their catalogue.</summary>
public sealed class ShopInstaller(ShopConfigSO config) : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Service<ShopControllerImpl>()
            .Service<OfferControllerImpl>()
            .Service<Checkout>()
            .Service<BundleShelf>()
            .Service<SkinReservations>()
            .Value<ShopConfig>(config);
}
