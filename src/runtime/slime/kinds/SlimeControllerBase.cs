/*
 * Runs the life of a slime and leaves the differences to its kinds. Initialize puts on the first
 * skin, creates the visibility module, lets the kind Compose its modules, starts them and begins
 * to listen for death. After that Tick and FixedTick only pass the call on to Modules, and Score
 * reads from Common. Until Initialize has run, Common and SlimeScale are null, so scores cannot be
 * read. Dispose undoes it all and destroys the node.
 */
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>What every kind of slime has in common. A kind says how it is composed, coloured and named.</summary>
public abstract class SlimeControllerBase(SlimeReferenceHolder references, SlimeDependencies services) : SlimeController
{
    private readonly SlimeAnimatorProvider _animators = new(references);
    /// <summary>
    /// The material of the skin last put on. Modules reach it through a function, not a copy.
    /// </summary>
    private Material _material = null!;
    private int _skinId;

    public event Action? OnChangedSkin;
    public event Action<SlimeController>? GoingToDie;
    public event Action<SlimeController>? Dead;

    public int InstanceId => Transform.Id;
    public abstract bool IsPlayer { get; }
    public abstract string Name { get; }
    public int Score => Common.Score.Score;
    public int HighestScore => Common.Score.HighestScore;
    public SlimeStatsModifier? SlimeStatsModifier { get; protected set; }
    public SlimeReferenceHolder SlimeReferenceHolder => references;
    public SlimeScale SlimeScale { get; protected set; } = null!;
    public Node Transform => references.Transform;

    protected SlimeDependencies Services => services;
    protected VisibilityModule Visibility { get; private set; } = null!;
    protected CommonModules Common { get; private set; } = null!;
    /// <summary>
    /// Starts as an empty set, not null, so that GetModule and Dispose have something to call
    /// before Initialize.
    /// </summary>
    protected SlimeModules Modules { get; private set; } = new();

    public virtual void Initialize()
    {
        // First, because Wear asks the animators for the skin's own.
        _animators.Initialize();
        // This calls the kind's FirstSkinId, MaterialOf and Paint while Visibility, Common and the
        // modules are still missing, so overrides of those three must not rely on them.
        Wear(FirstSkinId());
        // Created before Compose, which hands it to the modules.
        Visibility = new VisibilityModule(references, IsPlayer);
        Visibility.Initialize();

        Modules = Compose();
        // Compose must have called BuildCommon and listed a mover, or this line fails on a null.
        Common.Initialize(Modules.Find<ISlimeMover>()!);
        Common.Score.Dead += AnnounceDeath;
    }

    public void Tick() => Modules.Tick();

    public void FixedTick() => Modules.FixedTick();

    /// <summary>Harmless a second time.</summary>
    public virtual void Dispose()
    {
        _animators.Dispose();
        // The null checks here and on Visibility let a slime be disposed that was never
        // initialised.
        Common?.Score.Dead -= AnnounceDeath;
        Modules.Dispose();
        Visibility?.Dispose();
        // Last, because modules unhook themselves from the node's collider and kill its tweens
        // while being disposed.
        Transform.Destroy();
    }

    public virtual TModule? GetModule<TModule>()
        where TModule : class, SlimeModule => Modules.Find<TModule>();

    public abstract void OverrideModule<TModuleInterface, TModule>(TModule instance)
        where TModuleInterface : class, SlimeModule
        where TModule : class, TModuleInterface;

    public abstract void AddModule<TModule>(TModule instance)
        where TModule : class, SlimeModule;

    public void TeleportTo(Node transform)
    {
        TeleportTo(transform.Position);
        references.Rigidbody.Rotation = transform.Rotation;
    }

    public void TeleportTo(Vector3 position)
    {
        references.Rigidbody.Sleep();
        references.Rigidbody.Position = position;
        // Trails are broken after the jump, so that none stretches from the old place to the new.
        ParticleEmitter.BreakTrails(references.Rigidbody.Node);
    }

    /// <summary>
    /// Only raises the event; a kind that has something to stop does so in its override, before
    /// calling this.
    /// </summary>
    public virtual void PrepareToDie() => GoingToDie?.Invoke(this);

    public virtual void OverrideName(string newName) { }

    public virtual void SetTween(Sequence sequence) { }

    public void SetCrown(bool active) => references.Crown.Active = active;

    /// <summary>
    /// Slimes without this effect ignore the call, as they do for the speed trail and the
    /// protection. The crown, by contrast, must be there.
    /// </summary>
    public void SetMagnet(bool active) => references.MagnetParticles?.Active = active;

    public void SetSpeedTrail(bool active) => references.SpeedTrail?.Active = active;

    public void SetProtection(bool active) => references.ProtectionEffect?.Active = active;

    public virtual void SetSlimeSkin(int id)
    {
        Wear(id);
        // Raised only here, so the first skin, which Initialize puts on directly, is not
        // announced.
        OnChangedSkin?.Invoke();
    }

    public Animator? GetCurrentSkinAnimator() => _animators.GetById(_skinId);

    public void Hide() => Transform.Active = references.TextAnchor.Active = false;

    protected abstract int FirstSkinId();

    protected abstract Material MaterialOf(int skinId);

    /// <summary>Sets <see cref="SlimeScale"/>, calls <see cref="BuildCommon"/> and puts the modules in order.</summary>
    protected abstract SlimeModules Compose();

    protected CommonModules BuildCommon(
        SlimeFeedback feedback,
        SlimeStatsProvider stats,
        DirectionResolver direction,
        SlimeAnimation animation
    ) => Common = new CommonModules(this, services, feedback, () => _material, Visibility, stats, direction, animation);

    /// <summary>Gives the slime's effects the colour of its skin.</summary>
    protected virtual void Paint(Material main, Color color)
    {
        var crumbs = references.EatFxRenderer;
        crumbs.Material = services.SlimeMaterialProvider.GetEatFxMaterial(main, crumbs.Material!, color);
        references.MergeFx.StartColor = references.TrailFx.StartColor = color;
    }

    private void Wear(int skinId)
    {
        // Set before the animator is looked up below, since GetCurrentSkinAnimator goes by this
        // field.
        _skinId = skinId;
        foreach (var skin in references.SkinDescriptions)
        {
            // Skins with a negative id are left as they are. With ids -1, 0 and 1 and a wish for
            // 1, the node of 0 goes off, that of 1 goes on and that of -1 is untouched. If no id
            // matches, the previous renderer stays.
            if (skin.IdHolder.Id >= 0)
                skin.Node.Active = skin.IdHolder.Id == skinId;
            if (skin.IdHolder.Id == skinId)
                references.SkinnedMeshRenderer = skin.SkinnedMeshComponent.SkinnedMeshRenderer;
        }

        references.Animator = GetCurrentSkinAnimator();
        // Comes after the loop, because a kind may read the material from the renderer chosen
        // there.
        _material = MaterialOf(skinId);
        Paint(_material, services.SlimeMaterialProvider.GetMaterialColor(_material));
    }

    private void AnnounceDeath() => Dead?.Invoke(this);
}
