/*
 * Binds the scene's walls and the grounds' config as given values, next to the border and material
 * services.
 */
namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Binds the arena's walls and grounds.</summary>
public sealed class BordersInstaller(BordersReferenceHolder arena, LevelMaterialsHolderConfig grounds) : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Value(arena).Service<BordersControllerImpl>().Value(grounds).Service<LevelMaterialsHolderImpl>();
}
