/*
 * Builds a bridge of eight rows with a pane on either side and checks that one pane in each row
 * bears the player while the other breaks, kills and comes back. Bridge supplies the floor, the
 * kill volume, the pool templates and the panes, but leaves open which panes can fall. The test
 * reads that from CanFall once the round runs and drops the player straight onto a pane, so it
 * need not cross the rows before it.
 */
using Nimbra;
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class GlassBridgeTests : RoundTest
{
    private const int Rows = 8;

    [Fact]
    public void One_pane_of_each_row_holds_and_the_other_drops_the_player_back_to_the_start_and_returns()
    {
        Play(RoundKind.GlassBridge, Bridge);
        var bridge = Scenes.Find<MapGlassBridgeView>()!;
        Assert.All(
            bridge._leftSide.Zip(bridge._rightSide),
            row => Assert.NotEqual(row.First.CanFall, row.Second.CanFall)
        );
        // Both kinds have to occur on the left, or the First calls below would find no pane to
        // drop onto.
        Assert.InRange(bridge._leftSide.Count(pane => pane.CanFall), 1, Rows - 1);

        DropOnto(bridge._leftSide.First(pane => !pane.CanFall));
        StepSeconds(2);
        Assert.Equal(0, Position.Y, 0.05f);

        var brittle = bridge._leftSide.First(pane => pane.CanFall);
        var shard = brittle.Transform.Children[0];
        var whole = shard.Position;
        // The second attempt shows that a restored pane breaks again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            DropOnto(brittle);
            StepUntil(() => Player.Died.IsDead);
            StepSeconds(1);
            Near.Equal(Vector3.Zero, Position, 0.05f);
            Assert.True(shard.Position.Y < -3);

            StepSeconds(4);
            Near.Equal(whole, shard.Position);
        }
    }

    private static void Bridge(Stage stage)
    {
        stage.Floor(-3, 3);
        stage.KillVolume();
        var root = stage.Root.SceneObject;
        root.Add(
            new PoolItemManager
            {
                _poolItems =
                [
                    Template.Build("Break", o => o.Add(new BreakGlassPoolElement())),
                    Template.Build("Touch", o => o.Add(new TouchGlassPoolElement())),
                ],
            }
        );
        stage.Add(
            new MapGlassBridgeView
            {
                _leftContainer = Side(-2),
                _rightContainer = Side(2),
                secretChest = root.AddChild("Chest").Add(new SecretChest()),
            }
        );

        Transform Side(float x)
        {
            var side = root.AddChild("Side").Transform;
            for (var row = 0; row < Rows; row++)
            {
                var pane = stage.Box("Pane", new(x, 0, 6 + row * 4), new(3, 0.4f, 3), isTrigger: true, side);
                pane.Add(new GlassHandler());
                // The solid slab is 0.2 high and centred 0.1 below the pane, so its top is at 0,
                // the height at which the player must come to rest.
                stage
                    .Box(TagName.GroundTag, Vector3.Down * 0.1f, new(3, 0.2f, 3), parent: pane.Transform)
                    .Add(new RigidBody { IsKinematic = true });
            }
            return side;
        }
    }

    private void DropOnto(GlassHandler pane) => PutPlayerAt(pane.Transform.Position + Vector3.Up);
}
