namespace Nimbra;

/// <summary>
/// A twin-stick mover: the left stick or the keyboard walks along the world's axes, the right stick aims.
/// </summary>
public sealed class CharacterMovement : Behaviour
{
    [Designer]
    public float speed = 5;

    [Designer]
    public float rotAngle;

    [Designer]
    public float turnSmoothTime = 0.2f;

    // The rig's facing and halves are here for others to read: the mover turns the whole object.
    [Designer]
    public Vector3 forward;

    [Designer]
    public SceneObject? upperBody;

    [Designer]
    public SceneObject? lowerBody;

    [Designer]
    public SceneObject m_inpul_left = null!;

    [Designer]
    public SceneObject m_inpul_Right = null!;

    /// <summary>Walks by the keyboard instead of the left stick.</summary>
    [Designer]
    public bool PC = true;

    private float turnnSmoothVelocity;
    private CapsuleController controller = null!;

    protected override void OnStart() => controller = GetComponent<CapsuleController>()!;

    protected override void OnUpdate()
    {
        var walk = PC ? KeyboardAxes() : Stick(m_inpul_left);
        controller.Move(walk.ToPosition() * (speed * Time.Delta));

        var aim = Stick(m_inpul_Right);
        if (aim == Vector2.Zero)
            return;

        rotAngle = Vector3.SignedAngle(Vector3.Forward, aim.ToPosition(), Vector3.Up);
        float yaw = Transform.EulerAngles.Y;
        yaw = Scalar.SmoothDamp(
            yaw,
            yaw + Scalar.DeltaAngle(yaw, rotAngle),
            ref turnnSmoothVelocity,
            turnSmoothTime,
            Time.Delta
        );
        Transform.EulerAngles = new(0, yaw, 0);
    }

    private static Vector2 Stick(SceneObject host) => host.GetComponent<MobileInputController>()!.Coordinate();

    private static Vector2 KeyboardAxes() =>
        new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    private static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
}
