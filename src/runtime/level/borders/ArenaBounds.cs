namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The square within the walls, for whoever places something in the arena.</summary>
public static class ArenaBounds
{
    private const float WallGap = 1;

    extension(LevelConfig level)
    {
        /// <summary>How far each wall stands from the centre.</summary>
        public float HalfSize => level.LevelSize * 0.5f;

        public bool IsInside(Vector3 position) =>
            position.X >= -level.HalfSize
            && position.X < level.HalfSize
            && position.Z >= -level.HalfSize
            && position.Z < level.HalfSize;

        /// <summary>The nearest place, at the same height, where a thing of that radius stands clear of the walls.</summary>
        public Vector3 MoveInside(Vector3 position, float radius = 0)
        {
            var reach = Math.Max(level.HalfSize - WallGap - radius, 0);
            return new Vector3(
                Math.Clamp(position.X, -reach, reach),
                position.Y,
                Math.Clamp(position.Z, -reach, reach)
            );
        }
    }

    extension(Vector3 direction)
    {
        /// <summary>Turned to the right about the vertical: the next way to try when one leads through a wall.</summary>
        public Vector3 QuarterTurned => new(direction.Z, direction.Y, -direction.X);
    }
}
