using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The main canvas as the code sees it: one holder of scene references for each screen.</summary>
public interface UiReferenceHolder
{
    Joystick Joystick { get; }
    TapToPlayScreenReferenceHolder TapToPlayScreenReferenceHolder { get; }
    SlimesInfoScreenReferenceHolder SlimesInfoScreenReferenceHolder { get; }
    HudScreenReferenceHolder HudScreenReferenceHolder { get; }
    SettingsScreenReferenceHolder SettingsScreenReferenceHolder { get; }
    UiNode CanvasTransform { get; }
    SimpleLocalizationUiComponent SimpleLocalizationUiComponent { get; }
    DebugScreenReferenceHolder DebugScreenReferenceHolder { get; }
}

public sealed class UiReferenceHolderComponent : Component, UiReferenceHolder
{
    public required Joystick Joystick { get; init; }
    public required TapToPlayScreenReferenceHolder TapToPlayScreenReferenceHolder { get; init; }
    public required SlimesInfoScreenReferenceHolder SlimesInfoScreenReferenceHolder { get; init; }
    public required HudScreenReferenceHolder HudScreenReferenceHolder { get; init; }
    public required SettingsScreenReferenceHolder SettingsScreenReferenceHolder { get; init; }
    public required UiNode CanvasTransform { get; init; }
    public required SimpleLocalizationUiComponent SimpleLocalizationUiComponent { get; init; }
    public required DebugScreenReferenceHolder DebugScreenReferenceHolder { get; init; }
}
