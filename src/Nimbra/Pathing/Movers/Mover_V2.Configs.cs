namespace Nimbra.Pathing;

public partial class Mover_V2
{
    [Serializable]
    public class ConfigTranslate
    {
        /// <summary>Units per second.</summary>
        public float moveSpeed = 10;
    }

    [Serializable]
    public class ConfigRotate
    {
        public RotateMode rotateMode = RotateMode.Instant;

        /// <summary>Degrees per second, for <see cref="RotateMode.ByRotateSpeed"/>.</summary>
        public float rotateSpeed = 360;

        /// <summary>Degrees per unit moved, for <see cref="RotateMode.ByTranslate"/>.</summary>
        public float translateToRotateRatio = 90;
    }

    /// <summary>How the object turns towards the movement's rotation.</summary>
    public enum RotateMode
    {
        Instant = 0,
        ByRotateSpeed = 1,
        ByTranslate = 2,
    }
}
