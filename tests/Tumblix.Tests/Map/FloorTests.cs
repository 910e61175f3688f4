/*
 * Checks that the kill platform takes the height of the highest floor marker whose minimum
 * checkpoint has been reached, at the start of a round and after moves in either direction.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class FloorTests : RoundTest
{
    [Fact]
    public void Kill_platform_sits_under_the_last_floor_reached_whichever_way_the_checkpoint_moves()
    {
        Play(RoundKind.Course, Tower, checkpoint: 7);
        var platform = Scenes.Find<MapFloorView>()!._platformKill;
        Assert.Equal(-45, platform.Position.Y);

        foreach (var (checkpoint, height) in new[] { (10, -40), (9, -45), (3, -50) })
        {
            Scenes.Find<MapCheckpointView>()!.GoToCheckpoint(checkpoint);
            Assert.Equal(height, platform.Position.Y);
        }
    }

    private static void Tower(Stage stage)
    {
        stage.LongCourse(checkpoints: 12);
        foreach (var from in new[] { 0, 5, 10 })
        {
            // Markers lie at -50, -45 and -40 for checkpoints 0, 5 and 10, so checkpoint 9 still
            // belongs to the one at -45.
            var marker = stage.Root.SceneObject.AddChild("Floor", Vector3.Up * (from - 50));
            marker.Add(new FloorConfig { _killHolder = marker.Transform, _miniumCheckpoint = from });
        }
        stage.Add(new MapFloorView { _platformKill = stage.KillVolume().Transform });
    }
}
