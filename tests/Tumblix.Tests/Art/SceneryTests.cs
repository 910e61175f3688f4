/*
 * Dresses courses made of simple boxes with the game's scenery, then checks the meshes and objects
 * that come out. The room and seed tests go through Dressed, which builds a bare stage for one
 * theme and hands back its renderers; the sky test instead builds a stage of several themes and
 * moves a camera along it. Both Section and the winding course place a box of SectionLength at
 * each multiple of that length, so neighbouring sections meet end to end.
 */
using Tumblix.Content;

namespace Tumblix.Tests;

public sealed class SceneryTests : WorldTest
{
    private const float SectionLength = 40;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 6)]
    [InlineData(-25, -8)]
    public void Scenery_of_every_theme_leaves_room_for_the_course_and_its_camera(float swerve, float climb)
    {
        Bounds[] course =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => new Bounds(
                    new(swerve * (i % 4), climb * i, SectionLength * i),
                    new(16, 8, SectionLength)
                )),
        ];
        foreach (var (seed, theme) in Themes.All.Index())
        {
            var props = Dressed(theme, course, seed);

            Assert.NotEmpty(props);
            // The room to keep free is 30 wide and 24 high around a section of 16 by 8. Bounds
            // only pick out the props worth a closer look: those of a turned or curved prop can
            // reach into the room while its mesh stays out, so the vertices decide, taken to world
            // space first.
            foreach (var room in course.Select(space => space with { Size = space.Size + new Vector3(14, 16, 0) }))
            foreach (var prop in props.Where(prop => prop.Bounds.Intersects(room)))
                Assert.DoesNotContain(
                    prop.Mesh!.Vertices,
                    point => room.Contains(prop.Transform.TransformPoint(point))
                );
        }
    }

    [Fact]
    public void A_seed_repeats_its_scenery_whatever_the_world_has_drawn()
    {
        static Vector3[] Places(int seed) =>
            [.. Dressed(Themes.Meadow, [Section(0)], seed).Select(prop => prop.Transform.Position)];

        var first = Places(seed: 1);
        // Draws from the shared generator between two dressings, so scenery that depended on it
        // would come out different.
        _ = Rng.Value;

        Assert.Equal(first, Places(seed: 1));
        Assert.NotEqual(first, Places(seed: 2));
    }

    [Fact]
    public void The_sky_and_the_horizon_follow_the_camera_from_theme_to_theme_and_back()
    {
        // Three sections to a theme: 0 to 2 are Meadow, 3 to 5 Night, 6 to 8 Meadow again and 9 to
        // 11 Candy. The visits below so cross themes forwards, by a leap and backwards.
        Theme[] themes = [Themes.Meadow, Themes.Night, Themes.Meadow, Themes.Candy];
        var stage = Template
            .Build(
                "Stage",
                root =>
                    Scenery.Dress(
                        root.Transform,
                        [.. Enumerable.Range(0, 12).Select(i => (themes[i / 3], Section(i)))],
                        seed: 1
                    )
            )
            .Instantiate();
        var camera = new SceneObject("Camera").Add<Camera>();

        foreach (var section in (int[])[0, 3, 11, 6, 3])
        {
            camera.Transform.Position = Section(section).Center;
            Step(2);

            var (theme, skyline) = (themes[section / 3], Assert.Single(stage.GetComponentsInChildren<Skyline>()));
            Assert.Equal(theme.Name, skyline.SceneObject.Name);
            Assert.Equal(theme.Sky.Nadir.Packed, Lighting.Sky.Nadir.Packed);
            Assert.Equal(camera.Transform.Position, skyline.Transform.Position);
        }
    }

    private static Bounds Section(int index) => new(new(0, 0, SectionLength * index), new(10, 4, SectionLength));

    private static MeshRenderer[] Dressed(Theme theme, Bounds[] course, int seed)
    {
        var stage = new SceneObject("Stage");
        Scenery.Dress(stage.Transform, theme, course, seed);
        // Switched off before the renderers are gathered, so that the backdrop's meshes do not
        // count as props beside the course.
        stage.GetComponentInChildren<Horizon>()!.SceneObject.Active = false;
        return [.. stage.GetComponentsInChildren<MeshRenderer>()];
    }
}
