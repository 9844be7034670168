/*
 * Gives each UI test its own world, canvas and list of clicks, because xUnit creates a new
 * instance of the class for every test.
 */
using Dremmick.Content;

namespace Dremmick.Tests;

/// <summary>A headless world with one empty canvas.</summary>
public abstract class UiTest : IDisposable
{
    protected static readonly TextStyle Style = new(Fonts.Black, 50) { OutlineWidth = 0.1f };
    protected static readonly Vector2 Middle = Display.Area.Centre;

    /// <summary>
    /// Property initializers run before this body, so the world already exists when the canvas is
    /// created in it.
    /// </summary>
    protected UiTest() => Root = Canvas.Create("Root");

    protected HeadlessWorld Game { get; } = new();
    protected Canvas Root { get; }
    protected List<string> Clicks { get; } = [];

    public void Dispose() => Game.Dispose();

    protected Button AddButton(string name, Placeable parent)
    {
        var button = parent.Child(name, new Button()).Sized(200);
        button.Clicked += () => Clicks.Add(name);
        return button;
    }
}
