/*
 * Checks components that pass engine callbacks on to listeners: lifecycle stages, update passes,
 * collisions, triggers and animation events. Most tests connect the signals to a SignalLog under
 * short names, run the world, and compare the words in the order they arrived. That one line of
 * text therefore checks which signals fired, how often and in what order.
 */
namespace Nimbra.Tests;

public class RelayTests : WorldTest
{
    [Fact]
    public void Only_the_chosen_stages_are_relayed()
    {
        var life = new OnLifecycleStage
        {
            stages = LifecycleStage.Wake | LifecycleStage.AppPause | LifecycleStage.Destroy,
        };
        var passes = new OnUpdateStage { stages = LifecycleStage.Frame | LifecycleStage.PhysicsStep, interval = true };
        // Connected before the components join a host, since awake is raised while they are being
        // added.
        var log = new SignalLog()
            .On(life.onAwake, "awake")
            .On(life.onEnable, "enable")
            .On(life.onAppResume, "resume")
            .On(life.onDestroy, "destroy")
            .On(passes.onUpdate, "update")
            .On(passes.onLateUpdate, "late")
            .On(passes.onFixedUpdate, "fixed")
            .On(passes.onIntervalUpdate, "interval");
        var host = new SceneObject("host");
        host.Add(life);
        host.Add(passes);

        Step(2);
        World.SetPaused(true);
        World.SetPaused(false);
        host.DestroyNow();
        // The steps after the destruction must add nothing, not even another interval.
        StepSeconds(2);

        // Each of the two steps gives fixed, then update; the interval fires in the first one.
        // Resume comes through under AppPause, while enable and late were not chosen and stay
        // silent.
        Assert.Equal("awake fixed update interval fixed update resume destroy", log.Take());
    }

    [Theory]
    [InlineData(true, "enter stay exit")]
    [InlineData(false, "touch hold part")]
    public void Flat_colliders_report_by_their_turned_shapes(bool isTrigger, string expected)
    {
        var (zone, diamond) = (new SceneObject("zone"), new SceneObject("diamond"));
        zone.Add(new BoxCollider2D { IsTrigger = isTrigger });
        diamond.Add<BoxCollider2D>();
        diamond.Transform.EulerAngles = new(0, 0, 45);
        // Both catchers sit on the diamond in both cases; whether the zone is a trigger decides
        // which of them hears anything.
        var (triggers, contacts) = (diamond.Add<EventCatcherTrigger2D>(), diamond.Add<EventCatcherCollision2D>());
        var log = new SignalLog()
            .On(triggers.onTriggerEnter2D, "enter")
            .On(triggers.onTriggerStay2D, "stay")
            .On(triggers.onTriggerExit2D, "exit")
            .On(contacts.onCollisionEnter2D, "touch")
            .On(contacts.onCollisionStay2D, "hold")
            .On(contacts.onCollisionExit2D, "part");
        // The normal points from the zone towards the diamond.
        contacts.onCollisionEnter2D.AddListener(contact => Assert.Equal(Vector2.UnitX, contact.Normal));

        // At the corner their boxes overlap but their shapes do not; at the side only the turned tip reaches.
        foreach (
            var place in new Vector3[] { new(1, 1, 0), new(1.1f, 0, 0), new(1.1f, 0, 5), new(1.3f, 0, 0), new(2, 0, 0) }
        )
        {
            diamond.Transform.Position = place;
            Step();
        }
        Assert.Equal(expected, log.Take());
    }

    [Fact]
    public void A_falling_body_is_relayed_through_a_trigger_and_onto_the_floor()
    {
        var world = new SceneObject("world");
        // The ball starts at 5 and falls through the zone at 3 to the floor at 0, which fixes the
        // order of the events.
        world.AddChild("floor").Add<BoxCollider>();
        world.AddChild("zone", new(0, 3, 0)).Add(new BoxCollider { IsTrigger = true });
        var ball = world.AddChild("ball", new(0, 5, 0));
        ball.Add<SphereCollider>();
        ball.Add<RigidBody>();
        var (triggers, contacts, detector) = (
            ball.Add<EventCatcherTrigger>(),
            ball.Add<EventCatcherCollision>(),
            ball.Add<CollisionDetector>()
        );
        var log = new SignalLog()
            .On(triggers.onTriggerEnter, "enter")
            .On(triggers.onTriggerExit, "exit")
            .On(contacts.onCollisionEnter, "land");
        List<string> detected = [];
        // The detector passes the other collider or contact first and the ball's own collider
        // second.
        detector.TriggerEnterCallback += (other, own) => detected.Add($"{own.Name} in {other.Name}");
        detector.CollisionEnterCallback += (contact, own) => detected.Add($"{own.Name} on {contact.Collider.Name}");

        StepSeconds(2);

        Assert.Equal("enter exit land", log.Take());
        Assert.Equal(["ball in zone", "ball on floor"], detected);
    }

    [Fact]
    public void Clip_events_and_state_callbacks_reach_listeners_that_come_later()
    {
        // The event names its receiver method by text, and nameof keeps that text in step with a
        // rename.
        var clip = new AnimationClip { Events = [new(0.5f, nameof(AnimationClipEventTeller.OnInt), 4)] };
        var state = new AnimatorState("wave", clip)
        {
            Behaviours = [new AnimationStateEnterTeller(), new AnimationStateExitTeller()],
        };
        var animator = new SceneObject("actor").Add(
            new Animator { Controller = new AnimatorController { States = [state] } }
        );
        // The animator is already running when the teller and the listener are added, so both must
        // be found when the event is raised and not when the state starts.
        Step();
        List<object> heard = [];
        animator.SceneObject.Add<AnimationClipEventTeller>().onIntEvent.AddListener(number => heard.Add(number));
        animator
            .SceneObject.Add<AnimationStateExitListener>()
            .onEvent.AddListener((_, left, _) => heard.Add(left.Name));

        StepSeconds(1);
        // Playing the current state again leaves it first, so the exit is heard without a further
        // step.
        animator.Play("wave");

        Assert.Equal([4, "wave"], heard);
    }
}
