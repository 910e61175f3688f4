using Jitter2.LinearMath;

namespace Engine;

/// <summary>What the broad phase does with boxes.</summary>
internal static class BoundsExtensions
{
    extension(Bounds box)
    {
        public Bounds Grown(float margin) => box with { Extents = box.Extents + new Vector3(margin) };

        public Bounds Swept(Vector3 motion) => new(box.Center + motion / 2, box.Size + Vector3.Abs(motion));

        /// <summary>The box that holds this one after it is turned about the origin and then moved.</summary>
        public Bounds Placed(Vector3 position, Quaternion rotation) =>
            box.Transformed(Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position });

        public bool Encloses(Bounds other) => box.Contains(other.Min) && box.Contains(other.Max);

        public JBoundingBox ToJitter() => new(box.Min, box.Max);
    }
}
