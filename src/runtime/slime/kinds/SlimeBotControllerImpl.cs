/*
 * Composes a slime that is driven by its BotModule instead of a joystick. The BotModule is handed
 * to the common modules as their direction, so the mover follows whatever it decides. Scale is
 * worked out with the player's ratio, and feedback is SlimeFeedback.None. The set of modules is
 * fixed once composed. SetScore, OverrideName and PrepareToDie reach into Common, so they need
 * Initialize to have run.
 */
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Slime.Bots;

/// <summary>A bot or a boss: it steers itself, is drawn against the player's size and makes no sound.</summary>
public sealed class SlimeBotControllerImpl(SlimeReferenceHolder references, SlimeDependencies services)
    : SlimeControllerBase(references, services),
        SlimeBotController
{
    private const int SkinCount = 9;

    private readonly List<Sequence> _sequences = [];
    private string _name = "";

    public delegate SlimeBotControllerImpl Factory(SlimeReferenceHolder references, SlimeDependencies services);

    public BotModule BotModule { get; private set; } = null!;
    public override bool IsPlayer => false;
    public override string Name => _name;

    public override void Initialize()
    {
        // Chosen before the base builds and starts the modules, so that Name is already filled in
        // when they do.
        _name = NameTexts.GetName();
        base.Initialize();
    }

    public override void Dispose()
    {
        KillSequences();
        base.Dispose();
    }

    public void SetScore(int score) => Common.Score.SetScore(score);

    public override void AddModule<TModule>(TModule instance) => throw ModulesAreFixed();

    public override void OverrideModule<TModuleInterface, TModule>(TModule instance) => throw ModulesAreFixed();

    public override void PrepareToDie()
    {
        // The sequences stop and the counter goes off before the base raises GoingToDie, so
        // listeners meet a bot that is already quiet.
        KillSequences();
        Common.Counter.Disable();
        base.PrepareToDie();
    }

    /// <summary>
    /// The field changes along with the label, so Name and the counter agree.
    /// </summary>
    public override void OverrideName(string newName) => Common.Counter.UpdateName(_name = newName);

    /// <summary>A boss keeps the skin that it was made with.</summary>
    public override void SetSlimeSkin(int id)
    {
        if (!SlimeReferenceHolder.IsBoss)
            base.SetSlimeSkin(id);
    }

    public override void SetTween(Sequence sequence) => _sequences.Add(sequence);

    /// <summary>
    /// A boss takes the id of its first skin description and so needs at least one; other bots draw
    /// theirs at random.
    /// </summary>
    protected override int FirstSkinId() =>
        SlimeReferenceHolder.IsBoss ? SlimeReferenceHolder.SkinDescriptions[0].IdHolder.Id : Chance.Range(0, SkinCount);

    /// <summary>
    /// The id can be ignored because Wear has already switched SkinnedMeshRenderer to the skin with
    /// that id, and this reads the material from it.
    /// </summary>
    protected override Material MaterialOf(int skinId) => SlimeReferenceHolder.SkinnedMeshRenderer.Material!;

    protected override SlimeModules Compose()
    {
        var stats = new BotSlimeStatsProviderImpl(SlimeReferenceHolder.SlimeConfig);
        var animation = new SlimeAnimationImpl(this);
        var scale = new BotSlimeScaleImpl(
            this,
            Visibility,
            Services.PlayerRatioProvider,
            Services.SlimeScaleCalculator
        );
        // Started here because CommonModules.Initialize does not cover the scale.
        scale.Initialize();
        (SlimeStatsModifier, SlimeScale) = (stats, scale);
        // Has to exist before BuildCommon, which takes it as the direction.
        BotModule = new BotModuleImpl(
            this,
            Services.FoodSpawner,
            Services.ActiveSlimesCollection,
            Services.OfViewController,
            Services.InLevelBoosterSpawner
        );

        // The animation is never stepped: only the player wobbles.
        var common = BuildCommon(SlimeFeedback.None, stats, BotModule, animation);
        // Owned holds each module once, while the other two lists pick those that need regular
        // calls: the mover in physics steps, the rest by frame. Idle, scale, counter and score get
        // no such calls.
        return new SlimeModules
        {
            Owned =
            [
                common.Idle,
                animation,
                common.EatAnimation,
                scale,
                common.Counter,
                common.Score,
                BotModule,
                common.Mover,
                common.Eat,
                common.Fight,
                common.Immortality,
            ],
            EachStep = [common.Mover],
            EachFrame = [animation, common.EatAnimation, BotModule, common.Fight, common.Eat, common.Immortality],
        };
    }

    private static NotImplementedException ModulesAreFixed() => new("A bot keeps the modules that it was made with.");

    /// <summary>
    /// Called both on the way to death and on Dispose; emptying the list leaves the second call
    /// nothing to kill.
    /// </summary>
    private void KillSequences()
    {
        _sequences.ForEach(static sequence => sequence.Kill());
        _sequences.Clear();
    }
}
