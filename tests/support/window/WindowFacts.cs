namespace Dremmick.Tests;

/// <summary>A test on a <see cref="VirtualScreen"/>, skipped on a machine that cannot make one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualScreen.Obstacle;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualScreen.Obstacle;
}
