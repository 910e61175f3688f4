/*
 * Checks which enter, stay and exit events reach the behaviours on either side of a touching or
 * overlapping pair, and in what order. Listen puts a Listener on an object. The test then moves,
 * switches or destroys things, steps the world and compares the listener's log with the expected
 * lines. The log holds collider names, which are the names Props gives its objects, so a floor
 * appears as "Box".
 */
using static Engine.Tests.Props;

namespace Engine.Tests;

public sealed class PairEventTests : WorldTest
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];
        /// <summary>
        /// Called after the entry is logged, so a test can destroy things or throw from inside an
        /// event.
        /// </summary>
        public Action? OnEntered;
        public Vector3 Normal;
        /// <summary>
        /// Counts trigger and contact stays together; the frame a pair begins adds none.
        /// </summary>
        public int Stays;

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.Name}");
            OnEntered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

        protected override void OnContactEnter(Contact contact)
        {
            Heard.Add($"touch {contact.Collider.Name}");
            Normal = contact.Normal;
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactExit(Contact contact) => Heard.Add($"part {contact.Collider.Name}");
    }

    [Fact]
    public void A_foot_trigger_reports_solid_ground_to_its_character_and_to_the_ground()
    {
        var floor = Listen(Floor());
        var walker = Runner(new(0, 3, 0));
        var character = Listen(walker);
        walker.SceneObject.AddChild("Foot").Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        StepSeconds(1);
        // Sorted, because the test does not fix whether the trigger or the contact reports first.
        // The foot is a child, yet its events reach the listener on the character, and it does not
        // report the character's own capsule.
        Assert.Equal(["enter Box", "touch Box"], character.Heard.Order());
        Assert.Equal(["enter Foot", "touch Walker"], floor.Heard.Order());
        // The normal points from the other collider towards the listener, so the two sides of a
        // pair see opposite ones.
        Near.Equal(Vector3.Up, character.Normal);
        Near.Equal(Vector3.Down, floor.Normal);

        character.Heard.Clear();
        walker.Transform.Position = new(0, 9, 0);
        Step();
        Assert.Equal(["exit Box", "part Box"], character.Heard.Order());
    }

    [Fact]
    public void A_body_that_lands_and_rolls_touches_once()
    {
        Floor();
        var ball = Ball(new(0, 4, 0));
        var listener = Listen(ball);
        ball.Velocity = new(0, 0, 10);
        StepSeconds(3);
        // One touch and no parting in 180 frames: rolling across the floor must not break the
        // contact and start it again.
        Assert.Equal(["touch Box"], listener.Heard);
    }

    [Fact]
    public void A_tweened_trigger_finds_an_idle_kinematic_body_but_not_scenery()
    {
        Ball(Vector3.Zero).IsKinematic = true;
        // This box has no rigid body and lies in the trap's path, yet must not be heard.
        Box(Vector3.Zero, Vector3.One);
        var trap = Listen(Box(new(-3, 0, 0), Vector3.One, isTrigger: true));
        trap.Transform.TweenMoveX(3, 1).SetEase(Ease.Linear);
        StepSeconds(1.1f);
        Assert.Equal(["enter Ball", "exit Ball"], trap.Heard);
        // The trap moves 0.1 units a frame, so an overlap that lasts two units of travel gives
        // about twenty frames, the first of which is the enter.
        Assert.InRange(trap.Stays, 18, 20);
    }

    [Fact]
    public void Switching_off_forgets_a_pair_so_that_switching_on_enters_anew()
    {
        var zone = Listen(Box(Vector3.Zero, Vector3.One, isTrigger: true));
        var ball = Ball(Vector3.Zero);
        ball.IsKinematic = true;
        Step(5);
        // Five steps make one enter and four stays.
        Assert.Equal(4, zone.Stays);
        ball.SceneObject.Active = false;
        // Off and on without a step between them, so no frame sees the ball gone. The log then
        // shows a second enter but no exit.
        ball.SceneObject.Active = true;
        Step();
        Assert.Equal(["enter Ball", "enter Ball"], zone.Heard);
    }

    [Fact]
    public void A_listener_that_destroys_itself_and_throws_does_not_silence_the_others()
    {
        var coin = Listen(Box(Vector3.Zero, Vector3.One, isTrigger: true));
        coin.OnEntered = () =>
        {
            coin.SceneObject.DestroyNow();
            throw new InvalidOperationException();
        };
        var ball = Listen(Ball(Vector3.Zero));
        Step(3);
        Assert.Single(TakeErrors());
        // The ball still hears of the coin that destroyed itself during the same event, and no
        // exit follows.
        Assert.Equal(["enter Box"], ball.Heard);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("colliders")]
    public void What_is_ignored_is_passed_through_in_silence(string how)
    {
        var floor = Floor();
        var listener = Listen(floor);
        Component[] fallers = [Ball(new(0, 1, 0)), Runner(new(3, 1, 0))];
        floor.SceneObject.Layer = 9;
        // Only one of the two ways is switched on in each case; the other is called with false.
        Physics.IgnoreLayers(9, Layers.Default, how == "layers");
        foreach (var faller in fallers)
            Physics.IgnoreCollision(floor, faller.GetComponent<Collider>()!, how == "colliders");
        StepSeconds(1);
        Assert.All(fallers, faller => Assert.True(faller.Transform.Position.Y < -2));
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void A_floor_that_becomes_a_trigger_lets_go_of_what_stood_on_it()
    {
        var floor = Floor();
        var walker = Listen(Runner(Vector3.Zero));
        // The contact has to begin before the floor changes, or there would be nothing to part
        // from.
        Step(2);
        floor.IsTrigger = true;
        StepSeconds(1);
        // The order matters here: the contact ends before the trigger is entered, and the exit
        // comes once the walker has fallen through.
        Assert.Equal(["touch Box", "part Box", "enter Box", "exit Box"], walker.Heard);
    }

    private static Listener Listen(Component to) => to.SceneObject.Add<Listener>();
}
