using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>What a slime leaves where it dies: a burst of droplets, and food in its colour.</summary>
public sealed class SlimeRemains(
    SlimeReferenceHolder references,
    VisibilityModule visibility,
    FoodSpawner foodSpawner,
    LevelConfig level,
    Func<Material> material
)
{
    private const float SplatSize = 3;
    private const float BodyRadius = 0.5f;
    private const float ScatterRadius = 5;
    private const float FoodGrowth = 0.5f;
    private const float FlightSeconds = 1;

    // Two splats at the very same height would flicker through each other.
    private static readonly MinMaxFloat SplatHeight = new(0.001f, 0.01f);
    private static readonly Spread DropletSpeed = (4, 8);
    private static readonly Spread DropletSeconds = (0.3f, 0.6f);
    private static readonly (int Least, int Most) JumpHeights = (1, 3);
    private static readonly (int Least, int Most) Jumps = (2, 3);

    /// <summary>Leaves the burst behind in the scene, since the slime is about to be switched off.</summary>
    public void Burst(Vector3 scale)
    {
        if (!visibility.IsVisible)
            return;

        var droplets = references.MergeFx;
        droplets.Node.SetParent(null);
        // Whether a burst is seen must not move the rules' luck, so the height comes from the effects' luck.
        droplets.Node.Position = droplets.Node.Position with
        {
            Y = Looks.Range(SplatHeight.Min, SplatHeight.Max),
        };
        SaleDeadFx(scale.Length() / Vector3.One.Length());
        droplets.Node.Active = true;
        droplets.Play();
    }

    public void SpawnFoodSlime(int foodScore, Vector3 oldScale)
    {
        var (centre, size) = (references.Transform.Position, oldScale.X);
        var start = centre + BodyRadius * size * Chance.InsideSphere();
        var food = foodSpawner.SpawnFood(start, foodScore, material(), FoodSource.Slime, oldScale.Length());
        food.Node.Active = true;
        food.Node.LocalScale = new Vector3(1 + FoodGrowth * size);

        // The lane and the duel lie within the walls too. Only a slime that dies beyond them keeps its food there.
        var target = (centre.Ground + ScatterRadius * size * Chance.InsideCircle()).OnGround;
        if (level.IsInside(centre))
            target = level.MoveInside(target);

        if (visibility.IsVisible)
        {
            foodSpawner.DisableColliderTemporary(food);
            Tweens.Jump(food.Node, target, size * Draw(JumpHeights), Draw(Jumps), FlightSeconds);
            return;
        }

        food.Node.Position = target;
        food.FoodReferenceHolder.Collider.Enabled = true;
    }

    /// <summary>Takes away a burst that is still in the air.</summary>
    public void Clear() => references.MergeFx.Node.Destroy();

    private static int Draw((int Least, int Most) range) => Chance.Range(range.Least, range.Most + 1);

    private void SaleDeadFx(float size)
    {
        var droplets = references.MergeFx;
        droplets.Node.LocalScale = Vector3.One;
        droplets.StartSpeed = (DropletSpeed.Min * size, DropletSpeed.Max * size);
        droplets.StartLifetime = (DropletSeconds.Min * size, DropletSeconds.Max * size);
        droplets.GravityModifier = size;
        references.MergeFxInnerRenderer.Node.RequireComponent<ParticleEmitter>().StartSize = SplatSize * size;
    }
}
