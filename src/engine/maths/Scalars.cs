namespace Dremmick.Engine;

public static class Scalars
{
    extension(float value)
    {
        /// <summary>Held between 0 and 1.</summary>
        public float Clamped01 => Math.Clamp(value, 0, 1);

        /// <summary>The nearest whole number, halves going to the even neighbour.</summary>
        public int Rounded => (int)MathF.Round(value);
    }
}
