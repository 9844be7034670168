/*
 * Composes the player's slime and keeps a registry from type to module, so that GetModule is a
 * dictionary lookup by the exact type asked for. Modules does the ticking and disposal, while the
 * registry answers lookups, so a module that is added or replaced has to go into both. Compose
 * fills the registry once, during Initialize.
 */
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The player's slime in the arena. Each of its modules answers for exactly one type.</summary>
public sealed class SlimeControllerImpl(SlimeReferenceHolder references, SlimeDependencies services)
    : PlayerSlimeBase(references, services)
{
    /// <summary>The type that each module answers for, in the order in which they are disposed.</summary>
    private static readonly Type[] Roles =
    [
        typeof(DirectionResolver),
        typeof(PlayerAnimationController),
        typeof(SlimeAnimation),
        typeof(SlimeEatAnimation),
        typeof(SlimeScale),
        typeof(ISlimeMover),
        typeof(SlimeCounter),
        typeof(SlimeScore),
        typeof(SlimeEat),
        typeof(SlimeFight),
        typeof(ImmortalCooldownModule),
        typeof(SlimeStatsProvider),
        typeof(FxModule),
        typeof(BotIgnoreTargetModule),
    ];

    /// <summary>
    /// Keyed by role, not by concrete class: asking for ISlimeMover finds the mover, asking for
    /// SlimeMover gives null. Modules added later are keyed by their runtime type.
    /// </summary>
    private readonly Dictionary<Type, SlimeModule> _registry = [];

    public delegate SlimeControllerImpl Factory(SlimeReferenceHolder references, SlimeDependencies services);

    public override TModule? GetModule<TModule>()
        where TModule : class => _registry.GetValueOrDefault(typeof(TModule)) as TModule;

    public override void AddModule<TModule>(TModule instance)
    {
        // A second module of the same type is dropped without an error and never reaches Modules.
        if (_registry.TryAdd(instance.GetType(), instance))
            Modules.Add(instance);
    }

    public override void OverrideModule<TModuleInterface, TModule>(TModule instance)
    {
        // Replaces only what is there; with no module under that type, the new one is ignored.
        if (GetModule<TModuleInterface>() is not { } old)
            return;

        _registry[typeof(TModuleInterface)] = instance;
        Modules.Replace(old, instance);
    }

    public override void Dispose()
    {
        // The registry is emptied afterwards, so modules can still be looked up while they are
        // being disposed.
        base.Dispose();
        _registry.Clear();
    }

    protected override SlimeModules Compose()
    {
        var animation = new SlimeAnimationImpl(this);
        // Must come before Common.Mover is read, since this call creates Common.
        var (direction, shared) = BuildPlayerModules(animation);
        SlimeModule[] modules = [.. shared, animation, Common.Mover];
        foreach (var role in Roles)
            _registry.Add(role, modules.Single(role.IsInstanceOfType));

        return new SlimeModules
        {
            Owned = [.. Roles.Select(role => _registry[role])],
            EachStep = [Common.Mover, animation],
            EachFrame = [animation, Common.EatAnimation, Common.Fight, Common.Eat, direction, Common.Immortality],
        };
    }

    protected override void Paint(Material main, Color color)
    {
        base.Paint(main, color);
        // The base recolours the material of the crumbs; this sets the start colour of their
        // particles.
        Tint(SlimeReferenceHolder.EatFx, color);
    }
}
