namespace Playtest;

/// <summary>Where something is at one moment, and whether it is there at all.</summary>
internal readonly record struct Moment(Matrix4x4 Pose, bool IsPresent);
