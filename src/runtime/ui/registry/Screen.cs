namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Something on the main canvas that can be shown and hidden.</summary>
public interface Screen
{
    void Show();

    /// <summary>At once, or at the end of its hide animation.</summary>
    void Hide();
}

/// <summary>What the scene holds for every screen.</summary>
public interface ScreenReferenceHolder
{
    Canvas Canvas { get; }
}

public abstract class ScreenReferenceHolderComponent : Component, ScreenReferenceHolder
{
    public required Canvas Canvas { get; init; }
    public Node Transform => Node;
}

/// <summary>A screen that appears and goes at once.</summary>
public abstract class PlainScreen<THolder>(THolder holder) : Screen, Initializable
    where THolder : ScreenReferenceHolder
{
    public bool Showing { get; protected set; }

    protected THolder Holder => holder;

    // A service that was initialised earlier may have shown the screen already.
    public virtual void Initialize()
    {
        if (!Showing)
            SwitchOff();
    }

    public virtual void Show()
    {
        Showing = true;
        holder.Canvas.Node.Active = true;
        holder.Canvas.Enabled = true;
    }

    public virtual void Hide()
    {
        Showing = false;
        SwitchOff();
    }

    protected void SwitchOff()
    {
        holder.Canvas.Enabled = false;
        holder.Canvas.Node.Active = false;
    }
}
