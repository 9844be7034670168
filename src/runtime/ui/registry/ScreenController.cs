namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Finds and shows any screen by its type.</summary>
/// <remarks>It is built from all the screens, so no screen may be built from it.</remarks>
public interface ScreenController
{
    /// <returns>The screen, or null if none of that type is bound.</returns>
    T Show<T>()
        where T : class, Screen;

    /// <inheritdoc cref="Show{T}"/>
    T GetScreen<T>()
        where T : class, Screen;

    /// <summary>Hides all but the debug screen.</summary>
    void HideAll();
}

public sealed class ScreenControllerImpl(IReadOnlyList<Screen> screens) : ScreenController
{
    public T Show<T>()
        where T : class, Screen
    {
        var screen = GetScreen<T>();
        screen?.Show();
        return screen!;
    }

    public T GetScreen<T>()
        where T : class, Screen
    {
        for (var i = 0; i < screens.Count; i++)
        {
            if (screens[i] is T screen)
                return screen;
        }

        return null!;
    }

    public void HideAll()
    {
        foreach (var screen in screens)
        {
            if (screen is not DebugScreenController)
                screen.Hide();
        }
    }
}
