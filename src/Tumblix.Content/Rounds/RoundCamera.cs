namespace Tumblix.Content;

/// <summary>The camera that follows the player: high enough to show the next two jumps.</summary>
internal static class RoundCamera
{
    // The rules make the middle orbit rigid. Resting above it lets the top orbit's lag take the jolt out of jumps.
    private const float RestingHeight = 0.65f;
    private const float JumpLag = 1.6f;

    public static CameraControllerView Build(SceneObject parent, RoundKind kind)
    {
        var distance = kind is RoundKind.Pogo or RoundKind.Skateboard or RoundKind.Lava ? 1.15f : 1;
        var eye = parent.AddChild("Camera");
        eye.Add(new Camera { FieldOfView = kind == RoundKind.Skateboard ? 62 : 55, NearClip = 0.2f });
        eye.Add(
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
                        Body = { YDamping = JumpLag },
                    },
                ],
                VerticalAxis = RestingHeight,
                LookAtOffset = new Vector3(0, 2.1f, 0),
                Obstacles = GameLayers.BlocksCamera,
            }
        );
        eye.Add(new CameraHandover());

        var view = eye.Add(new CameraControllerView());
        view.AddSubView(nameof(CameraController.Self), new CameraControllerFollowView());
        view.AddSubView(
            nameof(CameraController.Self),
            new CameraControllerMoveView
            {
                rotateXSpeed = 28,
                rotateYSpeed = 0.2f,
                smoothTime = 0.02f,
                rotateFollowYSpeed = kind == RoundKind.Skateboard ? 55 : 20,
            }
        );
        return view;
    }
}
