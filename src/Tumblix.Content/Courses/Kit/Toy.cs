namespace Tumblix.Content;

/// <summary>
/// A figure that a machine rolls, swings or carries about. It looks along +z and is modelled round the centre of its
/// collider, a ball, so that it stands one radius above the floor.
/// </summary>
/// <param name="Name">What its objects are called.</param>
/// <param name="Radius">Of the ball that touches racers.</param>
/// <param name="Model">Called once, for all its copies.</param>
/// <param name="IsDeadly">It kills, and must be red and white to say so. Any other only shoves.</param>
internal sealed record Toy(string Name, float Radius, Func<Model> Model, bool IsDeadly = false)
{
    private const float Mercy = 0.1f;

    /// <summary>Makes a copy. Its look is a child, which can be turned without disturbing the collider.</summary>
    public (SceneObject Body, SceneObject Look) AddTo(SceneObject parent, Vector3 at = default)
    {
        var body = parent.AddChild(Name, at);
        if (IsDeadly)
            body.AsTrap(new SphereCollider { Radius = Radius - Mercy });
        else
            body.AsObstacle(new SphereCollider { Radius = Radius });
        var look = body.AddChild("Look");
        look.ShowShared(Name, Model).AsDetail();
        return (body, look);
    }

    public static Toy SpikedBall(float radius) =>
        new($"Spiked ball {radius}", radius, () => Fixtures.DeadlyBall(radius), IsDeadly: true);
}
