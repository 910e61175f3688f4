using Nimbra;

namespace Tumblix;

/// <summary>Attaches the camera rig to the player, and points it along the course after a respawn.</summary>
public sealed class CameraControllerFollowView : View<CameraController>
{
    private const int MiddleOrbit = 1;

    [Designer]
    internal OrbitRig followRig = null!;

    [Designer]
    internal Camera _camera = null!;

    protected override void OnTemplateBuilt()
    {
        followRig = Transform.Root.GetComponentInChildren<OrbitRig>()!;
        _camera = Transform.Root.GetComponentInChildren<Camera>()!;
    }

    protected override void OnSetup()
    {
        Data.SetCamera(_camera);
        Data.PlayerController.OnPlayerSpawned += Data_PlayerSpawned;
    }

    protected override void OnTeardown() => Data.PlayerController.OnPlayerSpawned -= Data_PlayerSpawned;

    private void Data_PlayerSpawned(PlayerView player)
    {
        var (aim, body) = (followRig.Orbits[MiddleOrbit].Aim, followRig.Orbits[MiddleOrbit].Body);
        aim.LookaheadTime = aim.LookaheadSmoothing = 0;
        body.XDamping = body.YDamping = body.ZDamping = 0;

        var map = Data.GamePlayController.MapController;
        if (map.HasCheckpoint && map.CheckpointHandler.CheckpointIdx > 0)
            followRig.HorizontalAxis = map.CheckpointHandler.SpawnRotation().Y - 180;

        followRig.Follow = player.Transform;
        followRig.LookAt = player.Container;
    }
}
