using System.Globalization;

namespace Pellam.Engine;

/// <summary>What the game needs of vectors beyond the standard library.</summary>
public static class Vectors
{
    const float ToleranceSquared = 1e-10f;

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z = 0) => new(vector, z);

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < ToleranceSquared;
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector in this direction, or zero for a vector too short to have one.</summary>
        public Vector3 Direction =>
            vector.LengthSquared() < ToleranceSquared ? Vector3.Zero : Vector3.Normalize(vector);

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < ToleranceSquared;

        /// <summary>One step towards the target. The last step lands on it bit for bit.</summary>
        public Vector3 StepTowards(Vector3 target, float step)
        {
            var distance = Vector3.Distance(vector, target);
            return distance == 0 || distance <= step ? target : vector + (target - vector) / distance * step;
        }

        /// <summary>The culture-free text "(0.0, 11.0, 0.0)", which never shows a negative zero.</summary>
        public string ToText() => $"({OneDecimal(vector.X)}, {OneDecimal(vector.Y)}, {OneDecimal(vector.Z)})";
    }

    static string OneDecimal(float value)
    {
        var text = value.ToString("F1", CultureInfo.InvariantCulture);
        return text == "-0.0" ? "0.0" : text;
    }
}
