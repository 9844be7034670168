namespace Dremmick.Content;

/// <summary>Places, bends, copies and paints shapes. Angles are in degrees.</summary>
public static class Shaping
{
    private const float Nudge = 1e-3f;

    extension(Shape shape)
    {
        public Shape Moved(float x, float y, float z) => shape.Moved(new Vector3(x, y, z));

        public Shape Moved(Vector3 offset) => shape.Map(vertex => vertex with { Position = vertex.Position + offset });

        public Shape Scaled(float scale) => shape.Scaled(scale, scale, scale);

        public Shape Scaled(float x, float y, float z)
        {
            var scale = new Vector3(x, y, z);
            return shape.Map(vertex =>
                vertex with
                {
                    Position = vertex.Position * scale,
                    Normal = (vertex.Normal / scale).Normalized,
                }
            );
        }

        /// <summary>Rolls about z, then pitches about x (positive tips the top forwards), then turns about y.</summary>
        public Shape Turned(float x = 0, float y = 0, float z = 0) => shape.Turned(Quaternion.Euler(x, y, z));

        public Shape Turned(Quaternion turn) =>
            shape.Map(vertex =>
                vertex with
                {
                    Position = turn.Turn(vertex.Position),
                    Normal = turn.Turn(vertex.Normal),
                }
            );

        /// <summary>The shape and its mirror image on the other side of x = 0.</summary>
        public Shape Paired() => shape + shape.Scaled(-1, 1, 1);

        /// <summary>Copies spread evenly around the y axis.</summary>
        public Shape Around(int count) => Shape.Repeat(count, i => shape.Turned(y: 360f * i / count));

        /// <summary>Moves every point by a smooth rule, and lets the normals follow.</summary>
        public Shape Warped(Func<Vector3, Vector3> warp) =>
            shape.Map(vertex =>
            {
                var at = warp(vertex.Position);
                Vector3 Slope(Vector3 axis) => (warp(vertex.Position + axis * Nudge) - at) / Nudge;
                var (x, y, z) = (Slope(Vector3.Right), Slope(Vector3.Up), Slope(Vector3.Forward));
                var old = vertex.Normal;
                var normal = old.X * Vector3.Cross(y, z) + old.Y * Vector3.Cross(z, x) + old.Z * Vector3.Cross(x, y);
                return vertex with { Position = at, Normal = normal.Normalized };
            });

        /// <summary>Unpainted shapes take the material's colour, and a see-through paint tints it.</summary>
        public Shape Painted(Color paint) => shape.Map(vertex => vertex with { Paint = paint });

        public Shape Painted(Func<Vector3, Color> paint) =>
            shape.Map(vertex => vertex with { Paint = paint(vertex.Position) });

        /// <summary>Blends from one paint at its lowest point to another at its highest.</summary>
        public Shape Painted(Color bottom, Color top)
        {
            var (low, high) = (float.MaxValue, float.MinValue);
            foreach (var vertex in shape.Vertices)
                (low, high) = (Math.Min(low, vertex.Position.Y), Math.Max(high, vertex.Position.Y));
            return shape.Painted(at => Color.Lerp(bottom, top, (at.Y - low) / Math.Max(high - low, Nudge)));
        }

        /// <summary>Takes most of the shine off, for cloth, fur and faces.</summary>
        public Shape Matte(float gloss = 0.2f) => shape.Map(vertex => vertex with { Gloss = gloss });
    }
}
