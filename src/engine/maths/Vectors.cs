namespace Dremmick.Engine;

/// <summary>Directions and turns in the world's space. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector seen from above: its x and z.</summary>
        public Vector2 Ground => new(vector.X, vector.Z);

        /// <summary>The vector seen from the front, as a canvas sees it: its x and y.</summary>
        public Vector2 Plane => new(vector.X, vector.Y);

        /// <summary>From 0 to 180, and 0 if either vector has no direction.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = vector.Length() * other.Length();
            var cosine = lengths < 1e-15f ? 1 : Vector3.Dot(vector, other) / lengths;
            return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

        /// <summary>The point (x, 0, y).</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches about x (positive looks down), then turns about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        /// <summary>The upright rotation that faces along a direction; none for a zero direction.</summary>
        public static Quaternion LookingAlong(Vector3 direction)
        {
            var unit = direction.Normalized;
            var pitch = -MathF.Asin(Math.Clamp(unit.Y, -1, 1));
            return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(unit.X, unit.Z), pitch, 0);
        }

        /// <summary>The angles about x, y and z that give this rotation, with x between -90 and 90.</summary>
        public Vector3 Angles
        {
            get
            {
                var turned = Matrix4x4.CreateFromQuaternion(rotation);
                var level = float.Hypot(turned.M31, turned.M33);
                var pitch = MathF.Atan2(-turned.M32, level);

                // Facing straight up or down, turning and rolling are one and the same.
                var (yaw, roll) =
                    level > Negligible
                        ? (MathF.Atan2(turned.M31, turned.M33), MathF.Atan2(turned.M12, turned.M22))
                        : (MathF.Atan2(-turned.M13, turned.M11), 0);
                return Vector3.RadiansToDegrees(new Vector3(pitch, yaw, roll));
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
