/*
 * Registers the services and settings behind the skins. The two settings objects are handed to the
 * installer and bound as ready values, while the rest are named by their implementation type.
 * BossFightSkinsControllerImpl takes the boss skins' config and the skin catalogue in its
 * constructor, so their bindings belong together.
 */
namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Binds the skins: their catalogue, their shop, their images and those that bosses give up.</summary>
public sealed class SkinShopInstaller(SlimesSkinMaterialConfig materials, SkinTexturesConfigsHolder images) : Installer
{
    public void InstallBindings(Bindings bind)
    {
        bind.Service<SkinShopBoostersControllerImpl>();
        bind.Service<SkinShopContentSizeSetterImpl>();
        bind.Value(materials);
        bind.Service<SkinShopAnimatorImpl>();
        bind.Service<RenderTextureCreatorImpl>();
        bind.Service<SkinShopSaveSystemImpl>();
        bind.Service<SkinShopPricesConfigImpl>();
        bind.Service<SkinShopSkinSetterImpl>();
        bind.Service<SkinShopUiControllerImpl>();
        bind.Service<SkinShopGrid>();
        bind.Service<SkinShopItemsControllerImpl>();
        bind.Service<SkinsTexturesControllerImpl>();
        bind.Value(images);
        bind.Service<BossFightSkinsControllerImpl>();
        bind.Service<BossFightSkinsConfigImpl>();
    }
}
