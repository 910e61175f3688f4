namespace Playtest;

/// <summary>How well a stage is played.</summary>
internal enum Skill
{
    Expert,
    Forward,
    Idle,
}
