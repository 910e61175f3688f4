/*
 * Creates particles for Emit: Spawn asks PickStart for a position and direction in emitter space,
 * then rolls the remaining values. Level and Leaning supply the unit directions that the shapes
 * are built from.
 */
namespace Engine;

public sealed partial class ParticleEmitter
{
    private Particle Spawn(RandomSource random)
    {
        var (position, direction) = PickStart(random);
        // With LocalSpace the values stay in emitter space, and Submit applies the transform when
        // drawing.
        if (!LocalSpace)
            (position, direction) = (Transform.TransformPoint(position), Transform.Rotation * direction);
        // A lifetime above zero keeps Particle.Age from dividing by zero.
        var lifetime = Math.Max(Lifetime.Pick(random), float.Epsilon);
        var spin = Spin.Pick(random);
        return new Particle
        {
            Position = position,
            Velocity = direction * Speed.Pick(random),
            Axis = Leaning(180, random),
            Angle = spin == 0 ? 0 : random.Range(0f, 360f),
            Spin = spin,
            StartSize = Size.Pick(random),
            StartColor = Palette.Length == 0 ? StartColor : StartColor * Palette[random.Range(0, Palette.Length)],
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
        };
    }

    private (Vector3 Position, Vector3 Direction) PickStart(RandomSource random)
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var outwards = Leaning(180, random);
                // The cube root spreads particles evenly through the volume: a roll of 0.125 lands
                // at half the radius, which encloses an eighth of the ball.
                return (outwards * Radius * MathF.Cbrt(random.Value), outwards);
            case EmitterShape.Ring:
                var level = Level(random);
                return (level * Radius, level);
            case EmitterShape.Box:
                var inCube = new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f);
                return (inCube * BoxSize, Leaning(ConeAngle, random));
            default:
                // For a disc the square root does the same by area, so a roll of 0.25 lands at
                // half the radius.
                return (Level(random) * Radius * MathF.Sqrt(random.Value), Leaning(ConeAngle, random));
        }
    }

    private static Vector3 Level(RandomSource random)
    {
        var (x, z) = MathF.SinCos(random.Value * MathF.Tau);
        return new Vector3(x, 0, z);
    }

    /// <summary>An evenly spread direction within some degrees of straight up.</summary>
    private static Vector3 Leaning(float degrees, RandomSource random)
    {
        // Equal bands of height on a sphere have equal area, so an even height gives an even
        // spread: 180 degrees covers 1 to -1, and 0 gives straight up.
        var height = Scalar.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), random.Value);
        return Level(random) * MathF.Sqrt(Math.Max(0, 1 - height * height)) + Vector3.Up * height;
    }
}
