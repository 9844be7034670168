namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Binds the skins.</summary>
public sealed class SkinShopInstaller(SlimesSkinMaterialConfig materials) : Installer
{
    public void InstallBindings(Bindings bind) => bind.Service<SkinShopBoostersControllerImpl>().Value(materials);
}
