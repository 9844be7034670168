using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>A slime: a scene object, and the modules that each own one side of it.</summary>
/// <remarks>Its maker initialises it, the active slimes drive it, and its owner disposes of it.</remarks>
public interface SlimeController : Initializable, PerFrame, PerStep, IDisposable
{
    event Action? OnChangedSkin;

    /// <summary>Comes before the score falls to nothing, so that the slime can be taken out of play.</summary>
    event Action<SlimeController>? GoingToDie;

    event Action<SlimeController>? Dead;

    /// <summary>The id of its root node.</summary>
    int InstanceId { get; }

    bool IsPlayer { get; }
    int Score { get; }
    int HighestScore { get; }
    string Name { get; }

    /// <summary>Only bots have one: the player's bonuses come from the boosters.</summary>
    SlimeStatsModifier? SlimeStatsModifier { get; }

    SlimeReferenceHolder SlimeReferenceHolder { get; }
    SlimeScale SlimeScale { get; }
    Node Transform { get; }

    TModule? GetModule<TModule>()
        where TModule : class, SlimeModule;

    void OverrideModule<TModuleInterface, TModule>(TModule instance)
        where TModuleInterface : class, SlimeModule
        where TModule : class, TModuleInterface;

    void AddModule<TModule>(TModule instance)
        where TModule : class, SlimeModule;

    void TeleportTo(Node transform);
    void TeleportTo(Vector3 position);
    void PrepareToDie();
    void OverrideName(string newName);
    void SetCrown(bool active);
    void SetMagnet(bool active);
    void SetSpeedTrail(bool active);
    void SetProtection(bool active);
    void SetSlimeSkin(int id);
    Animator? GetCurrentSkinAnimator();
    void Hide();

    /// <summary>Hands a bot a sequence that must not outlive it.</summary>
    void SetTween(Sequence sequence);
}

/// <summary>A slime that steers itself: a bot or a boss.</summary>
public interface SlimeBotController : SlimeController
{
    BotModule BotModule { get; }

    void SetScore(int score);
}

public static class SlimeControllerExtensions
{
    /// <summary>A module that every slime of this kind carries.</summary>
    public static TModule RequireModule<TModule>(this SlimeController slime)
        where TModule : class, SlimeModule =>
        slime.GetModule<TModule>()
        ?? throw new InvalidOperationException($"\"{slime.Transform}\" has no {typeof(TModule).Name}.");

    /// <summary>The first half of dying: the slime is announced as lost, and moves and meets nothing any more.</summary>
    public static void LeavePlay(this SlimeController slime)
    {
        slime.PrepareToDie();
        slime.RequireModule<ISlimeMover>().Disable();
    }

    public static void SetMoving(this SlimeController slime, bool moving)
    {
        var direction = slime.RequireModule<DirectionResolver>();
        if (moving)
            direction.StartMoving();
        else
            direction.StopMoving();
    }
}
