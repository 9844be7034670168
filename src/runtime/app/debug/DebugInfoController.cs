using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Shows the debug screen at the start, in a build that has one.</summary>
public interface DebugInfoController : Initializable;

public sealed class DebugInfoControllerImpl(DebugConfig config, ScreenController screens) : DebugInfoController
{
    public void Initialize()
    {
        if (config.IsDebugViewEnabled)
            screens.Show<DebugScreenController>();
    }
}
