using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Tests;

/// <summary>What the tests of the skins do to a game, and ask of it.</summary>
internal static class SkinMoves
{
    extension(HeadlessGame game)
    {
        public SkinShopItemsController Catalogue => game.Resolve<SkinShopItemsController>();
        public string SkinFile => File.ReadAllText(Path.Combine(game.DataFolder, "skinshopsaveddata.sd"));
        public int WornSkin => game.Resolve<SlimesGeneralController>().PlayerSlime.Transform.SkinShown;

        /// <summary>The paths of the skins' images that are in memory.</summary>
        public IEnumerable<string> HeldImages =>
            SkinPortraits
                .Table.Configs.SelectMany(skin =>
                    new[] { skin.BigSpriteAssetReference.Path, skin.SmallSpriteAssetReference.Path }
                )
                .Where(game.World.Resources.IsLoaded);

        /// <summary>Ends when every tile of the open tab has come in.</summary>
        public void OpenSkinShop(string? tab = null)
        {
            game.OnFullMenu().Tap("Open skins");
            game.Run(0.5f);
            if (tab is not null)
                game.Tap($"{tab} tab");
            game.Run(2.2f);
        }

        public void CloseSkinShop()
        {
            game.Tap("Skin shop/Back");
            game.RunUntil(() => !game.IsShown("Skin shop"));
        }
    }

    extension(Node slime)
    {
        public int SkinShown => slime.GetInBranch<IdHolderComponent>().Single(skin => skin.Id >= 0).Id;
    }
}
