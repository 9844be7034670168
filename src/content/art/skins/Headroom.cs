namespace Dremmick.Content;

/// <summary>Holds the anchor of a slime's label just clear of whatever the slime wears, the crown included.</summary>
public sealed class Headroom(MeshView[] wardrobe, Node crown) : Component, PerFrame
{
    private const float OverSkin = 0.08f;
    private const float OverCrown = 0.5f;

    private int _worn;

    public void Tick()
    {
        for (var tried = 0; tried < wardrobe.Length && !wardrobe[_worn].Node.Active; tried++)
            _worn = (_worn + 1) % wardrobe.Length;
        if (wardrobe[_worn].Mesh?.Bounds is not var (centre, radius))
            return;

        var height = Math.Max(centre.Y + radius + OverSkin, crown.Active ? crown.LocalPosition.Y + OverCrown : 0);
        if (height != Node.LocalPosition.Y)
            Node.LocalPosition = Vector3.Up * height;
    }
}
