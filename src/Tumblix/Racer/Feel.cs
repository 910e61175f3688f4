namespace Tumblix;

/// <summary>
/// How the racers feel to steer where the rules fix it rather than a designer, named once for every view. What a
/// designer tunes is set on the views by the racers' templates, beside what they say a racer can reach.
/// </summary>
internal static class Feel
{
    /// <summary>A runner on foot.</summary>
    public static class OnFoot
    {
        /// <summary>Braking takes off speed this many times as fast as steering adds it.</summary>
        public const float BrakingFactor = 2;

        /// <summary>Below this forward speed a runner stands.</summary>
        public const float IdleSpeed = 0.5f;

        /// <summary>A high jump, from a fly slope or a trampoline, is this many normal ones.</summary>
        public const float HighJumpFactor = 3;

        /// <summary>A jump off a ladder pushes back, away from it, this many forward pushes.</summary>
        public const float LadderKickFactor = -3;

        /// <summary>How long after walking off an edge a jump still takes off.</summary>
        public const float LateJumpSeconds = 1;

        /// <summary>Leaving a ladder at its top carries the runner forward at this speed for a step.</summary>
        public const float StepOffSpeed = 5;
    }

    /// <summary>Any capsule's jump.</summary>
    public static class Jumping
    {
        /// <summary>Kept from a landing, so that the capsule settles at once and drops briskly off an edge.</summary>
        public const float SettleSpeed = 15;
    }

    /// <summary>A racer on a pogo stick.</summary>
    public static class Pogo
    {
        /// <summary>Hops that follow each other closely build a combo of at most this many.</summary>
        public const int MaxCombo = 3;

        /// <summary>A combo lasts this long after each landing; a hop after that begins a new one.</summary>
        public const float ComboSeconds = 1;

        /// <summary>Each hop of the combo carries this much farther, in both directions of the aim.</summary>
        public const float ReachPerCombo = 0.5f;

        /// <summary>The upward part of a hop's direction, against the aim's sideways and forward parts.</summary>
        public const float Lift = 5;

        /// <summary>The player slides this long after each landing.</summary>
        public const float SlideSeconds = 0.15f;
    }

    /// <summary>A player in the shifter booster's other form.</summary>
    public static class Shifted
    {
        /// <summary>Jump forces are this many times the normal ones.</summary>
        public const float JumpFactor = 2;
    }

    /// <summary>A racer that a force pushes along its facing: a bot between checkpoints, or on a board.</summary>
    public static class Propelled
    {
        /// <summary>Plain ground pushes this many times the normal force, up to the normal speed.</summary>
        public const float GroundGrip = 2;

        /// <summary>A slope taken faster than the speed limit pushes with this share of its force.</summary>
        public const float SlopeBrake = 0.75f;

        /// <summary>A fly slope's force holds this long, then fades back to the normal one over the next.</summary>
        public const float BoostHoldSeconds = 1;

        public const float BoostFadeSeconds = 2;
    }
}
