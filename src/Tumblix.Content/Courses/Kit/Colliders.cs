using Nimbra;

namespace Tumblix.Content;

/// <summary>Gives an object its collider together with the tag and the layer that the rules look for.</summary>
internal static class Colliders
{
    public const float FloorThickness = 1;

    private static readonly Mesh UnitDisc = Solids
        .Cylinder(1, FloorThickness, bevel: 0, sides: 16)
        .At(0, -FloorThickness / 2, 0)
        .ToMesh();

    extension(SceneObject target)
    {
        public SceneObject AsFloor(Collider collider, string tag = TagName.GroundTag) =>
            target.Given(collider, tag, GameLayers.Ground);

        /// <summary>A floor whose upper face is centred on the object.</summary>
        public SceneObject SolidSlab(float width, float length, float thickness = FloorThickness) =>
            target.AsFloor(Box(new(width, thickness, length), Vector3.Down * thickness / 2));

        /// <summary>A round floor whose upper face is centred on the object. The collider goes on a child.</summary>
        public SceneObject SolidDisc(float radius)
        {
            var disc = target.AddChild("Disc").AsFloor(new MeshCollider { Mesh = UnitDisc, Convex = true });
            disc.Transform.LocalScale = new(radius, 1, radius);
            return target;
        }

        /// <summary>
        /// In the racers' way but not the camera's. It counts as ground, since a racer may land on it.
        /// </summary>
        public SceneObject AsObstacle(Collider collider) =>
            target.Given(collider, TagName.GroundTag, GameLayers.Obstacle);

        /// <summary>
        /// Marks the top of an obstacle as ground to push off. A pogo bot that landed there would wait for ever.
        /// </summary>
        public SceneObject WithPerch(float width, float height, float length)
        {
            var perch = Box(new(width, 0.1f, length), Vector3.Up * height);
            target.AddChild("Perch").AsZone(perch).Layer = GameLayers.Ground;
            return target;
        }

        /// <summary>Solid but no ground: a board that brushes it keeps its pace.</summary>
        public SceneObject AsWall(Collider collider, int layer) => target.Given(collider, target.Tag, layer);

        /// <summary>Kills at a touch. Make it a little smaller than it looks.</summary>
        public SceneObject AsTrap(Collider collider) => target.AsZone(collider, TagName.TrapTag);

        /// <summary>A trigger, which keeps the object's tag unless given one.</summary>
        public SceneObject AsZone(Collider collider, string? tag = null)
        {
            collider.IsTrigger = true;
            return target.Given(collider, tag ?? target.Tag, GameLayers.Obstacle);
        }

        /// <summary>Makes a player ride with this floor, also through a hop.</summary>
        public SceneObject Carrying(float width, float length)
        {
            // Narrower than the floor, or it would drag along a player who waits beside it.
            const float inset = 2 * RacerBody.Radius;
            target.AddChild("Hold").AsZone(Zone(width - inset, 3, length - inset)).Add(new HolderHandler());
            return target;
        }

        private SceneObject Given(Collider collider, string tag, int layer)
        {
            (target.Tag, target.Layer) = (tag, layer);
            target.Add(collider);
            return target;
        }
    }

    public static BoxCollider Box(Vector3 size, Vector3 center = default) => new() { Size = size, Center = center };

    /// <summary>A box that stands on its object.</summary>
    public static BoxCollider Zone(float width, float height, float length) =>
        Box(new(width, height, length), Vector3.Up * height / 2);

    /// <summary>An upright capsule that stands on its object.</summary>
    public static CapsuleCollider Pillar(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Center = Vector3.Up * height / 2,
        };
}
