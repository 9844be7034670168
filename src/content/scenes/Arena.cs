/*
 * Builds the arena's node tree and returns the component that holds its walls, lights and ground.
 * Each wall gets its model from Walls and a thick box collider from Barrier, both set by the same
 * outward direction and arena size. Two suns are built, but only the daylight starts active.
 */
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The ground, the four walls and the two lights.</summary>
public static class Arena
{
    // Thick and tall enough for the biggest slime.
    private const float WallThickness = 40;
    private const float WallHeight = 120;

    public static LevelMaterialsHolderConfigSO Materials { get; } =
        new() { LevelMaterialsAssetReferences = Grounds.Materials };

    public static BordersReferenceHolderComponent Build(float size)
    {
        var arena = new Node("Arena");
        var evening = Sun("Evening light", Quaternion.Euler(35, 60, 0), Color.Hex(0xE8C88F));
        // Switched off at once, or both suns would light the arena together.
        evening.Active = false;
        return arena.Add(
            new BordersReferenceHolderComponent
            {
                DefaultLight = Sun("Daylight", Quaternion.Euler(55, 40, 0), Color.White),
                YellowDarkerLight = evening,
                WestWall = Wall("West wall", -Vector3.Right),
                NorthWall = Wall("North wall", Vector3.Forward),
                EastWall = Wall("East wall", Vector3.Right),
                SouthWall = Wall("South wall", -Vector3.Forward),
                LevelRenderer = Grounds.AddTo(arena, size),
            }
        );

        Node Sun(string name, Quaternion rotation, Color color) =>
            new Node(name, arena) { Rotation = rotation }
                .Add(new Sunlight { Color = color })
                .Node;

        Node Wall(string name, Vector3 outwards)
        {
            var wall = Walls.AddTo(arena, name, outwards, size);
            wall.Layer = Layers.Walls;
            // The collider's length is relative to the arena: a size of 100 gives 1 + 2 * 40 / 100
            // = 1.8 sides, or 180 units, which is 40 past each corner. Size is a divisor here and
            // must be above zero.
            wall.Add(Barrier(outwards, size));
            return wall;
        }
    }

    // Its length is in sides of the arena, and runs on behind the neighbouring walls to seal the corners.
    private static BoxCollider Barrier(Vector3 outwards, float size) =>
        new()
        {
            Centre = outwards * WallThickness / 2,
            Size =
                Vector3.Abs(outwards) * WallThickness
                + Vector3.Abs(outwards.QuarterTurned) * (1 + 2 * WallThickness / size)
                + Vector3.Up * WallHeight,
        };
}
