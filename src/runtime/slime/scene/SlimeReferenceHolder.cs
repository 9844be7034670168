/*
 * Gathers the parts of a slime's scene object in one component, so that the slime's modules depend
 * on an interface and not on the layout of the node tree. Most parts are set once, when the
 * component is built, but the mesh view and the animator can be replaced along with the skin. The
 * particle views are not stored: each read looks them up from the node of their emitter. Parts of
 * a nullable type may be missing, so callers have to check them.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The parts of a slime's scene object.</summary>
public interface SlimeReferenceHolder
{
    bool IsBoss { get; }

    /// <summary>Where the label hangs.</summary>
    Node TextAnchor { get; }

    Node Transform { get; }
    Body Rigidbody { get; }
    SlimeCollider SlimeCollider { get; }

    /// <summary>Like the animator, that of the skin that is worn.</summary>
    MeshView SkinnedMeshRenderer { get; set; }
    Animator? Animator { get; set; }

    SlimeFollowerReferenceHolder? SlimeFollowerReferenceHolder { get; }
    SlimeRoutineStarter SlimeRoutineStarter { get; }
    ParticleEmitter EatFx { get; }

    /// <summary>The burst that is left behind where the slime dies.</summary>
    ParticleEmitter MergeFx { get; }

    /// <summary>
    /// Its start lifetime and rate over distance are overwritten from the curves in SlimeConfig
    /// whenever the slime's scale is drawn.
    /// </summary>
    ParticleEmitter TrailFx { get; }

    /// <summary>Like the three that follow, only on the player's slimes.</summary>
    ParticleEmitter? GainFx { get; }

    ParticleEmitter? DamageFx { get; }
    ParticleEmitter? UpgradeFx { get; }
    ParticleEmitter? RunnerTrailFx { get; }
    ParticleView EatFxRenderer { get; }
    ParticleView MergeFxRenderer { get; }

    /// <summary>The splat under the droplets.</summary>
    ParticleView MergeFxInnerRenderer { get; }
    ParticleView TrailFxRenderer { get; }
    ParticleView? RunnerTrailFxRenderer { get; }
    SlimeEventHandler SlimeEventHandler { get; }
    SlimeConfig SlimeConfig { get; }
    SlimeCollider OtherSlimeDetector { get; }
    IReadOnlyList<SlimeVisibleHandlerComponent> SlimeVisibleHandlers { get; }
    Node Crown { get; }
    Node? MagnetParticles { get; }
    Node? SpeedTrail { get; }
    Node? ProtectionEffect { get; }
    IReadOnlyList<SlimeSkinDescription> SkinDescriptions { get; }
}

public sealed class SlimeReferenceHolderComponent : Component, SlimeReferenceHolder
{
    public bool IsBoss { get; init; }
    public required Node TextAnchor { get; init; }
    /// <summary>
    /// The component's own node, so the component has to sit on the node that is moved and scaled
    /// as the slime.
    /// </summary>
    public Node Transform => Node;
    public required Body Rigidbody { get; init; }
    public required SlimeCollider SlimeCollider { get; init; }
    public required MeshView SkinnedMeshRenderer { get; set; }
    public Animator? Animator { get; set; }
    public SlimeFollowerReferenceHolder? SlimeFollowerReferenceHolder { get; init; }
    public required SlimeRoutineStarter SlimeRoutineStarter { get; init; }
    public required ParticleEmitter EatFx { get; init; }
    /// <summary>
    /// SlimeRemains takes this node out of the slime for the burst. From then on it no longer goes
    /// with the slime's node, and is destroyed separately.
    /// </summary>
    public required ParticleEmitter MergeFx { get; init; }
    public required ParticleEmitter TrailFx { get; init; }
    public ParticleEmitter? GainFx { get; init; }
    public ParticleEmitter? DamageFx { get; init; }
    public ParticleEmitter? UpgradeFx { get; init; }
    public ParticleEmitter? RunnerTrailFx { get; init; }
    /// <summary>
    /// A second name for GainFx. Like UnhappyFx, it is on the component but not on the interface.
    /// </summary>
    public ParticleEmitter? HappyFx => GainFx;
    public ParticleEmitter? UnhappyFx => DamageFx;
    /// <summary>
    /// The view has to sit on the same node as its emitter, which holds for the other views too.
    /// </summary>
    public ParticleView EatFxRenderer => EatFx.Node.RequireComponent<ParticleView>();
    public ParticleView MergeFxRenderer => MergeFx.Node.RequireComponent<ParticleView>();
    /// <summary>
    /// The splat has to be the first child of the burst's node, so the order of the children
    /// matters. SlimeRemains also expects an emitter on that child, to set the splat's size.
    /// </summary>
    public ParticleView MergeFxInnerRenderer => MergeFx.Node.Children[0].RequireComponent<ParticleView>();
    public ParticleView TrailFxRenderer => TrailFx.Node.RequireComponent<ParticleView>();
    /// <summary>
    /// Without a runner trail the whole chain stops at the null and gives null.
    /// </summary>
    public ParticleView? RunnerTrailFxRenderer => RunnerTrailFx?.Node.Get<ParticleView>();
    public required SlimeEventHandler SlimeEventHandler { get; init; }
    public required SlimeConfig SlimeConfig { get; init; }
    public required SlimeCollider OtherSlimeDetector { get; init; }
    public required IReadOnlyList<SlimeVisibleHandlerComponent> SlimeVisibleHandlers { get; init; }
    /// <summary>
    /// The first of the handlers, so the list must hold at least one.
    /// </summary>
    public SlimeVisibleHandler SlimeVisibleHandler => SlimeVisibleHandlers[0];
    public required Node Crown { get; init; }
    public Node? MagnetParticles { get; init; }
    public Node? SpeedTrail { get; init; }
    public Node? ProtectionEffect { get; init; }
    public required IReadOnlyList<SlimeSkinDescription> SkinDescriptions { get; init; }
}
