/*
 * Builds test stages in code: slabs to stand on, trigger volumes, checkpoints and bot paths. The
 * plain shapes go through Box, which hangs a tagged collider under the stage root or a given
 * parent, so those helpers differ mainly in how they work out centre and size. Checkpoints and
 * paths put together their own objects, and LongCourse joins a floor to a row of checkpoints.
 */
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

/// <summary>Bare colliders for small test stages, which run along +z.</summary>
internal static class StageKit
{
    extension(Stage stage)
    {
        public SceneObject Box(
            string tag,
            Vector3 center,
            Vector3 size,
            bool isTrigger = false,
            Transform? parent = null
        )
        {
            var box = (parent ?? stage.Root).SceneObject.AddChild(tag, center);
            box.Tag = tag;
            // The layer follows from isTrigger alone. A caller that needs another one sets it on
            // the returned object, as Ladder does.
            box.Layer = isTrigger ? GameLayers.Obstacle : GameLayers.Ground;
            box.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
            return box;
        }

        // The centre lies half the thickness below top, so the upper face stays at top however
        // thick the slab is. Floor(-5, 30) is 35 long, centred on z 12.5, and reaches from y -1 to
        // 0.
        public SceneObject Floor(float from, float to, float top = 0, float thickness = 1) =>
            stage.Box(TagName.GroundTag, new(0, top - thickness / 2, (from + to) / 2), new(20, thickness, to - from));

        /// <summary>A plank whose upper face runs between two points, each given as (z, y).</summary>
        public SceneObject Ramp(string tag, Vector2 from, Vector2 to)
        {
            var (start, end) = (new Vector3(0, from.Y, from.X), new Vector3(0, to.Y, to.X));
            var turn = Quaternion.LookRotation(end - start);
            // The midpoint is moved half the plank's thickness along its own downward direction,
            // which puts the upper face, not the core, on both points. The points must differ,
            // since they give the plank its direction.
            var ramp = stage.Box(
                tag,
                (start + end) / 2 + turn * Vector3.Down / 2,
                new(20, 1, Vector3.Distance(start, end))
            );
            ramp.Transform.Rotation = turn;
            return ramp;
        }

        /// <summary>A trigger that spans the way.</summary>
        public SceneObject Gate(string tag, float z) =>
            stage.Box(tag, new(0, 0, z), new(20, 30, 0.5f), isTrigger: true);

        public SceneObject KillVolume() =>
            stage.Box(TagName.TrapTag, new(0, -20, 0), new(900, 10, 900), isTrigger: true);

        /// <summary>A ladder up the near face of a block.</summary>
        public void Ladder(float z, float height)
        {
            stage.Floor(z, z + 30, top: height, thickness: height);
            var (center, size) = (
                new Vector3(0, (height - 0.05f) / 2, z - 0.05f),
                new Vector3(4, height - 0.05f, 0.1f)
            );
            // With height 4 the ladder is 3.95 tall and reaches from z - 0.1 to z, so it touches
            // the block's face and ends just under its top. The trigger has a solid twin on a
            // layer of its own.
            stage.Box(TagName.LadderTag, center, size, isTrigger: true);
            stage.Box(TagName.LadderTag, center, size).Layer = GameLayers.BotsOnly;
        }

        public void Checkpoints(params float[] zs) => stage.CheckpointsAt([.. zs.Select(z => Vector3.Forward * z)]);

        /// <summary>One long floor with a checkpoint every ten units.</summary>
        public void LongCourse(int checkpoints)
        {
            // Three checkpoints stand at 0, 10 and 20 on a floor from -5 to 30, so there is ground
            // before the first and after the last.
            stage.Floor(-5, checkpoints * 10);
            stage.Checkpoints([.. Enumerable.Range(0, checkpoints).Select(i => i * 10f)]);
        }

        public void CheckpointsAt(params Vector3[] places)
        {
            foreach (var place in places)
            {
                var gate = stage
                    .Root.SceneObject.AddChild("Section")
                    .AddChild("Start")
                    .AddChild("Gate")
                    .AddChild("Checkpoint", place);
                gate.Transform.EulerAngles = new(0, 180, 0);
                // The initializer runs before the outer Add, so the collider, renderer and emitter
                // are already on the object when the platform joins them.
                gate.Add(
                    new CheckPointPlatform
                    {
                        _collider = gate.Add(new BoxCollider { Size = new(20, 8, 0.5f), IsTrigger = true }),
                        _mats = [new(), new()],
                        _meshTarget = gate.Add(new MeshRenderer()),
                        _transTarget = gate.AddChild("Pad").Transform,
                        _fxConfetti = gate.Add(new ParticleEmitter()),
                        _inactiveObj = gate.AddChild("Sign"),
                    }
                );
            }
            // Added after the loop, when the platforms are in the stage. Each call adds another
            // view, so pass a stage's checkpoints in one call.
            stage.Add(new MapCheckpointView());
        }

        /// <summary>A path for bots, who walk to its first point.</summary>
        public WaypointHandler Path(Vector3 start)
        {
            var path = stage.Root.SceneObject.AddChild("Path").Add(new WaypointHandler());
            path.Add(start, ReachType.Move);
            return path;
        }
    }

    /// <summary>
    /// Waypoints are appended, so the order of the calls is the order of the list.
    /// </summary>
    public static void Add(this WaypointHandler path, Vector3 point, ReachType reach) =>
        path.waypoints.Add(path.SceneObject.AddChild("Waypoint", point).Add(new WaypointConfig { reachType = reach }));
}
