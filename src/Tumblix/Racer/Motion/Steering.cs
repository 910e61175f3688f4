namespace Tumblix;

/// <summary>
/// The moves that racers' views share, on capsules, rigid bodies and the transforms that carry a facing.
/// </summary>
internal static class Steering
{
    /// <summary>A body no faster than this counts as standing.</summary>
    public const float StandingSpeed = 0.2f;

    extension(CapsuleController capsule)
    {
        /// <summary>
        /// One physics step along the ground plane that also repeats the capsule's last vertical motion.
        /// </summary>
        public void Steer(Vector3 velocity) =>
            capsule.Move(velocity with { Y = capsule.Velocity.Y } * Time.PhysicsDelta);
    }

    extension(RigidBody body)
    {
        public float Speed => body.Velocity.Length();

        public void LimitSpeed(float maxSpeed) => body.Velocity = Vector3.ClampLength(body.Velocity, maxSpeed);
    }

    extension(Transform facing)
    {
        public void TurnTowards(Vector3 direction, float fraction) =>
            facing.Rotation = Quaternion.SlerpClamped(facing.Rotation, Quaternion.LookRotation(direction), fraction);

        /// <summary>A sideways offset that drifts smoothly between the two sides.</summary>
        public Vector3 Wander(float strength, float frequency) =>
            facing.Right.Flat * (strength * (2 * Noise.Perlin(Time.Elapsed * frequency, 0) - 1));
    }
}
