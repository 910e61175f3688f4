/*
 * Turns the living particles into draw instances and into the box that encloses them. Both walk
 * the particle list by reference and read positions as world or emitter space according to
 * LocalSpace, so they must agree with how Spawn stored them.
 */
using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class ParticleEmitter
{
    private readonly List<DrawInstance> _instances = [];

    public override Bounds Bounds
    {
        get
        {
            if (_particles.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            var (min, max) = (_particles[0].Position, _particles[0].Position);
            foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            // The padding adds twice the largest start size on each side, 0.6 for a size of 0.3,
            // because positions are only the particles' centres.
            var box = new Bounds((min + max) / 2, max - min + new Vector3(4 * Size.Max));
            return LocalSpace ? box.Transformed(Transform.LocalToWorld) : box;
        }
    }

    private protected override Material DefaultMaterial =>
        Mesh is null ? RenderSystem.Current.SoftDot : base.DefaultMaterial;

    internal override void Submit(DrawList list)
    {
        var space = LocalSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        // One factor scales all axes, and its absolute value keeps sizes positive under a mirrored
        // parent.
        var scale = LocalSpace ? Math.Abs(Transform.WorldScale.X) : 1;
        _instances.Clear();
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var angle = float.DegreesToRadians(particle.Angle);
            // The right-hand rotation applies first: a billboard turns in its own plane, then
            // towards the camera.
            var rotation = Mesh is null
                ? list.ViewRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle)
                : Quaternion.CreateFromAxisAngle(particle.Axis, angle);
            var size = scale * particle.StartSize * Math.Max(0, SizeOverLife?.Evaluate(particle.Age) ?? 1);
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
            // Translation is set last, so the emitter's matrix moves only the centre and does not
            // turn the particle.
            matrix.Translation = Vector3.Transform(particle.Position, space);
            var color = particle.StartColor * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White);
            _instances.Add(new DrawInstance(matrix, color));
        }
        list.Add(this, Mesh ?? RenderSystem.Current.Quad, CollectionsMarshal.AsSpan(_instances));
    }
}
