/*
 * Checks what a copy of a scene object takes over from its template or original. Fields marked
 * Designer are copied, with references into the original turned to the matching parts of the copy,
 * while assets stay shared; unmarked fields start afresh. The tests build a Door with a child,
 * copy it and compare both sides, so that a reference still leading to the original shows. Door
 * also counts its own callbacks, which tells when they ran.
 */
namespace Engine.Tests;

public sealed class InstantiationTests : WorldTest
{
    [Fact]
    public void A_copy_has_its_own_records_and_points_into_itself_but_shares_assets()
    {
        var asset = new AnimationClip();
        var template = Template.Build(
            "Door",
            root =>
            {
                var hinge = root.AddChild("Hinge").Transform;
                return root.Add(
                    new Door
                    {
                        Asset = asset,
                        Stops = [new() { At = hinge }],
                        Angles = { [hinge] = 90 },
                        Opened = 7,
                    }
                );
            }
        );
        // The template itself is not part of the scene, not even as an inactive object.
        Assert.Null(Scenes.Find<Door>(includeInactive: true));

        var door = template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity);
        var hinge = door.Transform.Find("Hinge")!;
        Assert.Same(hinge, door.Stops[0].At);
        Assert.NotSame(template.Stops[0], door.Stops[0]);
        // The hinge is a key here, so the entry has to be filed under the copy's hinge to be
        // found.
        Assert.Equal(90, door.Angles[hinge]);
        Assert.Same(asset, door.Asset);
        // Opened is unmarked, so its 7 is left behind. Validations is marked: the template's 1 is
        // copied, and a second validation in the copy would have made it 2.
        Assert.Equal((0, 1), (door.Opened, door.Validations));
        // The position is already set when OnCreate runs in the copy, and OnCreate never ran in
        // the template.
        Assert.Equal((new Vector3(1, 2, 3), null), (door.CreatedAt, template.CreatedAt));
    }

    [Fact]
    public void Wired_listeners_follow_their_targets_and_run_time_listeners_stay_behind()
    {
        var original = new SceneObject("Door").Add(new Door());
        var lamp = original.SceneObject.AddChild("Lamp");
        var heard = 0;
        original.Knocked.Wire(original.Open);
        // This listener always gets 100, while the one before gets the value that the signal is
        // invoked with.
        original.Knocked.Wire(original.Open, 100);
        original.Knocked.WireSetter(lamp, nameof(SceneObject.Active), false);
        original.Knocked.AddListener(_ => heard++);

        var copy = original.Instantiate();
        copy.Knocked.Invoke(3);
        // 3 from the first listener and 100 from the second, both on the copy. The listener added
        // at run time was not copied, so nothing was heard.
        Assert.Equal((103, 0, 0), (copy.Opened, original.Opened, heard));
        Assert.Equal((false, true), (copy.Transform.Find("Lamp")!.SceneObject.Active, lamp.Active));
        // A lambda over a local variable cannot be wired, only added at run time.
        Assert.Throws<ArgumentException>(() => original.Knocked.Wire(_ => heard++));
    }

    [Fact]
    public void A_deferred_template_is_built_once_when_first_used()
    {
        var builds = 0;
        var template = Template.Deferred<Door>("Door", door => door.SceneObject.AddChild($"Part {++builds}"));
        Assert.Equal(0, builds);
        template.Instantiate();
        // Both copies hold Part 1, so the second one used the template already built.
        Assert.Equal("Part 1", Assert.Single(template.Instantiate().Transform.Children).Name);
    }

    [Fact]
    public void Every_kind_of_container_points_into_the_copy_and_finds_what_it_holds()
    {
        var original = new SceneObject("Door").Add(new Door());
        var hinge = original.SceneObject.AddChild("Hinge").Transform;
        // This delegate is bound to the original, so a copy has to bind it anew.
        Action<int> openTwice = original.Open;
        original.Oddities =
        [
            new AngleTable { [hinge] = 1 },
            new OrderedDictionary<Transform, float> { [hinge] = 1 },
            new Dictionary<Transform, float> { [hinge] = 1 }.AsReadOnly(),
            new HashSet<Transform> { hinge },
            new Dictionary<string, Transform>(StringComparer.OrdinalIgnoreCase) { ["hinge"] = hinge },
            new Transform?[,]
            {
                { null, null },
                { hinge, null },
            },
            (1, hinge),
            openTwice + openTwice,
        ];

        var door = original.Instantiate();
        var (copied, twin) = (door.Oddities, door.Transform.Find("Hinge")!);
        // Looking up by the copy's hinge fails if a table was copied with its keys still filed
        // under the original's hinge.
        Assert.All(copied[..3], table => Assert.Equal(1, ((IReadOnlyDictionary<Transform, float>)table)[twin]));
        Assert.Contains(twin, (HashSet<Transform>)copied[3]);
        // The capitals are found only if the copy keeps the comparer that ignores case.
        Assert.Same(twin, ((Dictionary<string, Transform>)copied[4])["HINGE"]);
        Assert.Same(twin, ((Transform[,])copied[5])[1, 0]);
        Assert.Equal((1, twin), copied[6]);
        ((Action<int>)copied[7])(1);
        // The combined delegate calls Open twice with 1, and both calls reach the copy.
        Assert.Equal((2, 0), (door.Opened, original.Opened));
    }

    private sealed class AngleTable : Dictionary<Transform, float>;

    private sealed class Stop
    {
        public Transform? At;
    }

    private sealed class Door : Behaviour
    {
        [Designer]
        public Asset? Asset;

        [Designer]
        public List<Stop> Stops = [];

        [Designer]
        public Dictionary<Transform, float> Angles = [];

        [Designer]
        public object[] Oddities = [];

        [Designer]
        public Signal<int> Knocked = new();

        [Designer]
        public int Validations;
        public int Opened;
        /// <summary>
        /// Stays null until OnCreate has run, which is how a test tells that it did not run in a
        /// template.
        /// </summary>
        public Vector3? CreatedAt;

        public void Open(int times) => Opened += times;

        protected override void OnCreate() => CreatedAt = Transform.Position;

        protected override void OnTemplateBuilt() => Validations++;
    }
}
