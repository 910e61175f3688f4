namespace Nimbra;

/// <summary>What a character is shown doing.</summary>
public enum AnimationState
{
    Run,
    Idle,
    Win,
    Die,
    Jump,
    ClimbUp,
    ClimbDown,
    Fall,
    Fly,
    DoubleJump,
    Landing,
}
