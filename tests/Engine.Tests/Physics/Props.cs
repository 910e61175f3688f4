namespace Engine.Tests;

/// <summary>Scenery and characters for the physics tests.</summary>
internal static class Props
{
    public const float Skin = CapsuleController.SkinWidth;

    public static SceneObject At(Vector3 position, string name = "Prop")
    {
        var prop = new SceneObject(name);
        prop.Transform.Position = position;
        return prop;
    }

    public static BoxCollider Box(Vector3 center, Vector3 size, bool isTrigger = false) =>
        At(center, "Box").Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>A wide, thin floor whose top is at height 0.</summary>
    public static BoxCollider Floor() => Box(new(0, -0.05f, 0), new(400, 0.1f, 400));

    /// <summary>A slab whose top starts at a point and climbs along +z; it falls if the angle is negative.</summary>
    public static BoxCollider Ramp(Vector3 foot, float degrees, float length)
    {
        var ramp = At(foot, "Ramp")
            .Add(new BoxCollider { Center = new(0, -0.5f, length / 2), Size = new(20, 1, length) });
        ramp.Transform.EulerAngles = new(-degrees, 0, 0);
        return ramp;
    }

    /// <summary>A strip of triangles along +z, one unit to a segment.</summary>
    public static MeshCollider Ribbon(Vector3 start, int length, Func<float, float> height)
    {
        Vector3[] Rung(int z) => [new(-3, height(z), z), new(3, height(z), z)];
        int[] Quad(int z) => [2 * z, 2 * z + 2, 2 * z + 1, 2 * z + 1, 2 * z + 2, 2 * z + 3];
        var mesh = new Mesh
        {
            Vertices = [.. Enumerable.Range(0, length + 1).SelectMany(Rung)],
            Triangles = [.. Enumerable.Range(0, length).SelectMany(Quad)],
        };
        return At(start, "Ribbon").Add(new MeshCollider { Mesh = mesh });
    }

    /// <summary>An upright convex cylinder whose top is at the given point.</summary>
    public static MeshCollider Cylinder(Vector3 top, float radius)
    {
        var rim = Enumerable.Range(0, 24).Select(i => Quaternion.AngleAxis(15 * i, Vector3.Up) * Vector3.Forward);
        var mesh = new Mesh { Vertices = [.. rim.SelectMany(point => new[] { point, point - Vector3.Up })] };
        var cylinder = At(top, "Cylinder").Add(new MeshCollider { Mesh = mesh, Convex = true });
        cylinder.Transform.LocalScale = new(radius, 1, radius);
        return cylinder;
    }

    /// <summary>A hundred units of level floor along +z, from z = -1, made of many pieces.</summary>
    public static void Run(string kind, Vector3 origin = default)
    {
        for (var z = 0; z < 100; z += 2)
        {
            if (kind == "boxes" || (kind == "mixed" && z % 4 == 0))
                Box(origin + new Vector3(0, -0.5f, z), new(6, 1, 2));
            else if (kind == "cylinders")
                Cylinder(origin + new Vector3(0, 0, z), 1.5f);
            else
                Ribbon(origin + new Vector3(0, 0, z - 1), 2, _ => 0);
        }
    }

    public static RigidBody Ball(Vector3 center)
    {
        var ball = At(center, "Ball");
        ball.Add<SphereCollider>();
        return ball.Add<RigidBody>();
    }

    public static Walker Runner(Vector3 feet, Vector3 pace = default)
    {
        var walker = At(feet + Vector3.Up * Skin, "Walker");
        var controller = walker.Add(
            new CapsuleController
            {
                Center = new(0, 0.9f, 0),
                Height = 1.8f,
                Radius = 0.4f,
            }
        );
        return walker.Add(new Walker { Controller = controller, Pace = pace });
    }
}
