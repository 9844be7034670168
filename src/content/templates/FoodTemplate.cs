/*
 * Defines the food template, whose builder puts the renderer, the event handler and the trigger on
 * the one node and gathers them in a reference holder.
 */
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>A piece of food: a single node that never ticks, because a field has so many.</summary>
public static class FoodTemplate
{
    public static FoodConfigSO Config { get; } = new() { FoodTemplate = new("Food", Build) };

    private static FoodReferenceHolderComponent Build(Node food)
    {
        food.Layer = Layers.Food;
        // Raised by its own radius, so the sphere rests on the node's origin and spans 0 to twice
        // the radius.
        var trigger = new SphereCollider
        {
            IsTrigger = true,
            Radius = FoodArt.Radius,
            Centre = Vector3.Up * FoodArt.Radius,
        };
        return food.Add(
            new FoodReferenceHolderComponent
            {
                Renderer = FoodArt.AddTo(food),
                FoodEventHandler = food.Add<FoodEventHandlerComponent>(),
                Collider = food.Add(trigger),
            }
        );
    }
}
