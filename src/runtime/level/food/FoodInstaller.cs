/*
 * Registers the given config as a value beside the spawner, whose constructor asks for it.
 */
namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Binds the food field.</summary>
public sealed class FoodInstaller(FoodConfig config) : Installer
{
    public void InstallBindings(Bindings bind) => bind.Value(config).Service<FoodSpawnerImpl>();
}
