using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The main canvas as the code sees it: one holder of scene references for each screen.</summary>
public interface UiReferenceHolder
{
    Joystick Joystick { get; }
    TapToPlayScreenReferenceHolder TapToPlayScreenReferenceHolder { get; }
    GameScreenReferenceHolder GameScreenReferenceHolder { get; }
    SlimesInfoScreenReferenceHolder SlimesInfoScreenReferenceHolder { get; }
    TimeOverScreenReferenceHolder TimeOverScreenReferenceHolder { get; }
    GameOverScreenReferenceHolder GameOverScreenReferenceHolder { get; }
    FinalRatingScreenReferenceHolder FinalRatingScreenReferenceHolder { get; }
    RewardScreenReferenceHolder RewardScreenReferenceHolder { get; }
    FlyingObjectRootReferenceHolder FlyingObjectRootReferenceHolder { get; }
    HudScreenReferenceHolder HudScreenReferenceHolder { get; }
    SettingsScreenReferenceHolder SettingsScreenReferenceHolder { get; }
    TransitionScreenReferenceHolder TransitionScreenReferenceHolder { get; }
    UiNode CanvasTransform { get; }
    ExtraTimeScreenReferenceHolder ExtraTimeScreenReferenceHolder { get; }
    SimpleLocalizationUiComponent SimpleLocalizationUiComponent { get; }
    DebugScreenReferenceHolder DebugScreenReferenceHolder { get; }
}

public sealed class UiReferenceHolderComponent : Component, UiReferenceHolder
{
    public required Joystick Joystick { get; init; }
    public required TapToPlayScreenReferenceHolder TapToPlayScreenReferenceHolder { get; init; }
    public GameScreenReferenceHolder GameScreenReferenceHolder { get; init; } = null!;
    public required SlimesInfoScreenReferenceHolder SlimesInfoScreenReferenceHolder { get; init; }
    public TimeOverScreenReferenceHolder TimeOverScreenReferenceHolder { get; init; } = null!;
    public GameOverScreenReferenceHolder GameOverScreenReferenceHolder { get; init; } = null!;
    public FinalRatingScreenReferenceHolder FinalRatingScreenReferenceHolder { get; init; } = null!;
    public RewardScreenReferenceHolder RewardScreenReferenceHolder { get; init; } = null!;
    public FlyingObjectRootReferenceHolder FlyingObjectRootReferenceHolder { get; init; } = null!;
    public required HudScreenReferenceHolder HudScreenReferenceHolder { get; init; }
    public required SettingsScreenReferenceHolder SettingsScreenReferenceHolder { get; init; }
    public TransitionScreenReferenceHolder TransitionScreenReferenceHolder { get; init; } = null!;
    public required UiNode CanvasTransform { get; init; }
    public ExtraTimeScreenReferenceHolder ExtraTimeScreenReferenceHolder { get; init; } = null!;
    public required SimpleLocalizationUiComponent SimpleLocalizationUiComponent { get; init; }
    public required DebugScreenReferenceHolder DebugScreenReferenceHolder { get; init; }
}
