using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The three pickups, each in a bubble about as wide as the player.</summary>
public static class PickupTemplates
{
    private const float BubbleSize = 1.7f;

    public static Template<InGameBoosterView> Speed { get; } = Of(InGameBoosterType.Speed, PickupArt.AddSpeed);
    public static Template<InGameBoosterView> Magnet { get; } = Of(InGameBoosterType.Magnet, PickupArt.AddMagnet);
    public static Template<InGameBoosterView> Shield { get; } = Of(InGameBoosterType.Shield, PickupArt.AddShield);

    private static Template<InGameBoosterView> Of(InGameBoosterType type, Func<Node, Node> addArt) =>
        new(
            $"{type} pickup",
            pickup =>
            {
                (pickup.Layer, pickup.Tag) = (Layers.Pickups, InGameBoosterView.Tag);
                var model = new Node("Model", pickup) { LocalScale = new Vector3(BubbleSize) };
                model.Add<Grounded>();
                addArt(model);

                var trigger = pickup.Add(new SphereCollider { IsTrigger = true, Radius = BubbleSize / 2 });
                return pickup.Add(new InGameBoosterView { Type = type, Collider = trigger });
            }
        );

    /// <summary>A pickup grows with the player but keeps its height, and would sink if its model did not stand up.</summary>
    private sealed class Grounded : Component, AfterFrame
    {
        public void LateTick()
        {
            var pickup = Node.Parent!;
            if (pickup.LocalScale.Y > 0)
                Node.LocalPosition = Vector3.Up * (-pickup.Position.Y / pickup.LocalScale.Y);
        }
    }
}
