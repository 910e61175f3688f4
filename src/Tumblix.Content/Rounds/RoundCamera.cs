namespace Tumblix.Content;

/// <summary>The camera that follows the player: high enough to show the next two jumps.</summary>
internal static class RoundCamera
{
    // The rules make the middle orbit rigid. Resting above it lets the top orbit's lag take the jolt out of jumps.
    private const float RestingHeight = 0.65f;

    public static CameraControllerView Build(SceneObject parent, RoundKind kind)
    {
        var mount = MountFor(kind);
        var distance = mount.Distance;
        var eye = parent.AddChild("Camera");
        eye.Add(new Camera { FieldOfView = mount.FieldOfView, NearClip = 0.2f });
        var rig = eye.Add(
            new OrbitRig
            {
                Orbits =
                [
                    new() { Height = 1.2f * distance, Radius = 5.5f * distance },
                    new() { Height = 3.4f * distance, Radius = 7 * distance },
                    new()
                    {
                        Height = 9 * distance,
                        Radius = 5.5f * distance,
                        Body =
                        {
                            XDamping = mount.Trail,
                            YDamping = mount.JumpLag,
                            ZDamping = mount.Trail,
                        },
                    },
                ],
                VerticalAxis = mount.Height,
                LookAtOffset = Vector3.Up * mount.AimHeight,
                AimLag = mount.AimLag,
                Obstacles = GameLayers.BlocksCamera,
            }
        );
        eye.Add(new CameraHandover());

        // A board flies far over gaps and comes down well below where it left.
        eye.Add(new FallWatch { _rig = rig, _waitsUntilBelow = kind == RoundKind.Skateboard });

        var view = eye.Add(new CameraControllerView());
        view.AddSubView(nameof(CameraController.Self), new CameraControllerFollowView());
        view.AddSubView(
            nameof(CameraController.Self),
            new CameraControllerMoveView
            {
                rotateXSpeed = 28,
                rotateYSpeed = 0.2f,
                smoothTime = 0.02f,
                rotateFollowYSpeed = mount.Swing,
            }
        );
        return view;
    }

    private static Mount MountFor(RoundKind kind) =>
        kind switch
        {
            // With no swing, the forward key always points along the bridge.
            RoundKind.GlassBridge => new(Swing: 0),

            // The way out of an arena is up, so the camera looks across it rather than down on it.
            RoundKind.Lava => new(Distance: 1.25f, Height: 0.57f, FieldOfView: 62, Swing: 35),

            // A pogo rider never stops bouncing, and a camera that bounced along would hide the pad below.
            RoundKind.Pogo => new(
                Distance: 1.15f,
                Height: 0.64f,
                FieldOfView: 60,
                AimHeight: 1.5f,
                JumpLag: 18,
                AimLag: 0.9f
            ),

            // Trailing a little softens the steps in a board's speed, and lets a boost pull it away. With any swing, a
            // rider who leant on a rail would be turned to face it, and the forward key would no longer lead downhill.
            RoundKind.Skateboard => new(
                Distance: 0.95f,
                Height: 0.76f,
                FieldOfView: 66,
                AimHeight: 2.8f,
                JumpLag: 2.4f,
                AimLag: 0.3f,
                Trail: 0.9f,
                Swing: 0
            ),
            // High enough to see a gap over the runner's head. It does not swing: after a sidestep, the key that runs
            // ahead must still lead along a beam.
            _ => new(
                Distance: 1.05f,
                Height: 0.7f,
                FieldOfView: 60,
                AimHeight: 2.35f,
                JumpLag: 3.2f,
                AimLag: 0.75f,
                Swing: 0
            ),
        };

    /// <param name="Distance">Scales the orbits.</param>
    /// <param name="Height">Where the camera rests, from 0 on the bottom orbit to 1 on the top one.</param>
    /// <param name="FieldOfView">In degrees.</param>
    /// <param name="AimHeight">Of the point aimed at, above the feet.</param>
    /// <param name="JumpLag">The top orbit's vertical damping.</param>
    /// <param name="AimLag">See <see cref="OrbitRig.AimLag"/>.</param>
    /// <param name="Trail">The top orbit's horizontal damping.</param>
    /// <param name="Swing">Degrees a second that the camera turns while the player steers sideways.</param>
    private sealed record Mount(
        float Distance = 1,
        float Height = RestingHeight,
        float FieldOfView = 55,
        float AimHeight = 2.1f,
        float JumpLag = 1.6f,
        float AimLag = 0,
        float Trail = 0,
        float Swing = 20
    );
}
