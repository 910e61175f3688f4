namespace Nimbra;

/// <summary>Any combination of the points in a behaviour's life.</summary>
[Flags]
public enum LifecycleStage
{
    None = 0,
    Wake = 2,
    Enable = 4,
    FirstFrame = 8,
    Frame = 16,
    LateFrame = 32,
    PhysicsStep = 64,
    AppPause = 128,
    AppQuit = 256,
    Disable = 512,
    Destroy = 1024,
}
