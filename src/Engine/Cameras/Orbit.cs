namespace Engine;

/// <summary>One ring of an <see cref="OrbitRig"/>: where the camera sits on it, and how it follows and aims from there.</summary>
public sealed class Orbit
{
    /// <summary>Above the followed transform.</summary>
    public float Height;
    public float Radius;
    public AimStage Aim = new();
    public BodyStage Body = new();

    /// <summary>How the camera looks ahead of a moving target.</summary>
    public sealed class AimStage
    {
        /// <summary>It aims at where the target will be after this many seconds.</summary>
        public float LookaheadTime;

        /// <summary>The seconds over which the target's velocity is averaged for that.</summary>
        public float LookaheadSmoothing;
    }

    /// <summary>The seconds the camera takes to catch up, sideways, vertically and along its view; 0 is rigid.</summary>
    public sealed class BodyStage
    {
        public float XDamping;
        public float YDamping;
        public float ZDamping;
    }
}
