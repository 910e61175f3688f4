/*
 * Checks small components that act on scene objects: toggling, restarting, instantiating, hiding,
 * ignoring collisions, locating, ordering and registering by label. Many of them act as soon as
 * they are added, so their fields are set in the initializer and the effect is often there before
 * the first step. Where an effect needs a frame, a scene change or physics, the test steps the
 * world explicitly.
 */
namespace Nimbra.Tests;

public class ObjectComponentTests : WorldTest
{
    [Fact]
    public void A_toggler_flips_what_it_can_and_reports_the_rest()
    {
        var (host, renderer) = (
            new SceneObject("host"),
            new SceneObject("lamp").Add(new MeshRenderer { Enabled = false })
        );
        var picture = new Texture(1, 1) { Name = "picture" };

        // The null entry is passed over, and an entry that cannot be toggled is logged without
        // stopping those after it.
        new SceneObject("toggler")
            .Add(new ObjectToggler { objects = [picture, host, null, host.Transform, renderer] })
            .Toggle();

        Assert.Equal((false, true), (host.Active, renderer.Enabled));
        Assert.Equal(
            ["picture (Texture) can not be toggled", "host (Transform) does not have enabled property"],
            TakeErrors().Select(error => error.Text)
        );
    }

    [Fact]
    public void A_re_enabler_restarts_its_target_at_most_once_a_frame()
    {
        var lamp = new SceneObject("lamp");
        // Adding the flipper already toggles the lamp off, so each later restart is visible as one
        // more flip.
        var flipper = new SceneObject("flipper").Add(new ObjectToggler { objects = [lamp], toggleOnEnable = true });
        var restarter = flipper.SceneObject.Add(new ReEnabler { targetMono = flipper, oncePerFrame = true });

        Step();
        restarter.ReEnable();
        // Falls in the same frame as ReEnable and is ignored, so the lamp stays on. After the next
        // step a restart counts again and turns it off.
        restarter.ReActive();
        Assert.True(lamp.Active);
        Step();
        restarter.ReActive();
        Assert.False(lamp.Active);
    }

    [Fact]
    public void An_instantiator_replaces_the_children_once_and_an_emptied_holder_goes()
    {
        var holder = new SceneObject("holder");
        holder.AddChild("old");
        holder.Add<DestroyWhenEmpty>();
        // The template stands away from the origin to show that the copy is placed at local zero.
        var template = Template.Build("new", root => root.Add<SelfDestroyer>().Transform.LocalPosition = Vector3.One);
        var instantiator = holder.Add(new SelfInstantiator { prefab = template });
        var copy = Assert.Single(holder.Transform.Children);

        // The first run happened on adding and replaced "old"; a second must neither add another
        // copy nor replace the first.
        instantiator.DoInstantiate();
        Assert.Equal([copy], holder.Transform.Children);
        Assert.Equal(Vector3.Zero, copy.LocalPosition);

        copy.GetComponent<SelfDestroyer>()!.Destroy();
        // Allows time for the child to go and for the holder to find itself empty.
        Step(2);
        Assert.True(holder.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Notes_and_debug_objects_exist_only_in_development(bool development, int survivors)
    {
        IsDevelopment = development;
        // The world is restarted after the flag is set, so that the objects below are created
        // under the new setting.
        Restart();

        new SceneObject("debug").Add<DebugOnly>();
        PointOfInfo.Create(Vector3.One, "note");

        Assert.Equal(survivors, Scenes.Active.Roots.Count);
    }

    [Fact]
    public void A_hidden_host_outlives_its_scene_but_its_children_do_not()
    {
        var (host, plain) = (new SceneObject("host"), new SceneObject("plain"));
        var child = host.AddChild("child");
        var saver = HideAndDontSaver.Set(host);
        // HideInHierarchy alone does not keep an object through a scene change, so plain goes with
        // its scene.
        HideAndDontSaver.Set(plain, HideFlags.HideInHierarchy);

        Scenes.Register("next", () => { });
        Scenes.Load("next");
        Step();

        Assert.Equal(
            (false, true, true, true),
            (host.IsDestroyed, child.IsDestroyed, saver.IsDestroyed, plain.IsDestroyed)
        );
    }

    [Fact]
    public void An_ignorer_lets_a_body_fall_through_the_floor()
    {
        var floor = new SceneObject("floor").Add<BoxCollider>();
        var ball = new SceneObject("ball") { Transform = { Position = new(0, 2, 0) } }.Add<SphereCollider>();
        ball.SceneObject.Add<RigidBody>();
        floor.SceneObject.Add(
            new CollisionIgnorer
            {
                colliders1 = [floor, null],
                colliders2 = [ball],
                ignoreOnAwake = true,
            }
        );

        StepSeconds(1.5f);

        // The floor is at the origin and the ball starts at 2, so a height below -2 means it went
        // through and did not come to rest.
        Assert.True(ball.Transform.Position.Y < -2);
    }

    [Fact]
    public void Locators_are_found_by_label_from_the_top_down()
    {
        var root = new SceneObject("root");
        var hidden = root.AddChild("hidden").Add(new Locator { label = "hand" });
        var shown = root.AddChild("shown").Add(new Locator { label = "hand" });
        root.Add(new Locator { label = "hip" });
        hidden.SceneObject.Active = false;

        // Without inactive objects the search passes over hidden; with them hidden wins, being the
        // earlier child.
        Assert.Equal(
            (shown, hidden),
            (Locator.Locate(root.Transform, "hand", false), Locator.Locate(root, "hand", true))
        );
        Locator.LocateAllNonAlloc(root, true, "hand", Locator.TempList);
        Assert.Equal([hidden, shown], Locator.TempList);
        // A material contains no objects to search, and the shared list must come back empty
        // instead of keeping the two earlier hits.
        Locator.LocateAllNonAlloc(new Material(), true, Locator.TempList);
        Assert.Empty(Locator.TempList);
    }

    [Fact]
    public void Siblings_rank_by_value_and_then_by_position()
    {
        SceneObject[] roots =
        [
            .. new[] { 2, 1, 1 }.Select(value =>
                new SceneObject("root").Add(new SiblingIndexer { value = value }).SceneObject
            ),
        ];
        // The value 2 ranks last, and the two that share 1 keep their order of creation.
        Assert.Equal([2, 0, 1], roots.Select(SiblingIndexer.GetIndex));
    }

    [Fact]
    public void The_registry_answers_with_the_latest_enabled_instance_of_a_label()
    {
        var first = new SceneObject("first").Add(new StaticMappedMono { Label = "door", registerInactive = true });
        var second = new SceneObject("second").Add(new StaticMappedMono { Label = "door" });
        Assert.Same(second, StaticMappedMono.Search("door"));

        first.Enabled = second.Enabled = false;
        // Once both are disabled only first still answers, because registerInactive keeps it
        // listed.
        Assert.Same(first, StaticMappedMono.Search("door"));

        // Relabelling while disabled must move first from "door" to "gate", and must not bring
        // second back.
        first.Label = second.Label = "gate";
        Assert.Null(StaticMappedMono.Search("door"));
        Assert.Equal([first], StaticMappedMono.SearchAll("gate"));

        first.DestroyNow();
        Assert.Null(StaticMappedMono.Search("gate"));
    }
}
