/*
 * Covers tweens on a transform: loops, delays, relative and reversed moves, rotation, killing,
 * sequences, jumps and easing curves. A test starts tweens on _thing, steps the world by a known
 * time and compares the pose with a value worked out by hand. Where no ease is set, the expected
 * numbers rest on the default one, which has covered three quarters of the way at half time.
 */
namespace Engine.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly Transform _thing;

    /// <summary>
    /// xUnit builds a new instance for each test case, so _thing starts at the origin every time.
    /// </summary>
    public TweenTests() => _thing = new SceneObject("Thing").Transform;

    /// <summary>
    /// With 8 units a second, 1.25 seconds is a quarter into the second pass: Restart gives 2, Yoyo
    /// comes back to 6 and Incremental adds to the first pass for 10. Zero loops plays once and
    /// rests at 8. Finished loops stay where the last pass ended: two Yoyo passes at 0, three
    /// Incremental ones at 24.
    /// </summary>
    [Theory]
    [InlineData(0, LoopKind.Restart, 1.25f, 8)]
    [InlineData(-1, LoopKind.Restart, 1.25f, 2)]
    [InlineData(-1, LoopKind.Yoyo, 1.25f, 6)]
    [InlineData(-1, LoopKind.Incremental, 1.25f, 10)]
    [InlineData(2, LoopKind.Yoyo, 5, 0)]
    [InlineData(3, LoopKind.Incremental, 5, 24)]
    public void Loops_repeat_as_their_kind_says(int loops, LoopKind kind, float seconds, float x)
    {
        _thing.TweenMoveX(8, 1).SetEase(Ease.Linear).SetLoops(loops, kind);
        StepSeconds(seconds);
        Assert.Equal(x, _thing.Position.X, 0.01f);
    }

    [Fact]
    public void The_start_is_read_after_the_delay_unless_it_is_a_from_tween()
    {
        _thing.TweenMoveX(4, 1).SetRelative().SetDelay(1);
        // From makes the relative 5 the starting point and the current 0 the end, and it applies
        // at once, before the delay and before any step.
        _thing.TweenMoveY(5, 1).From().SetRelative().SetDelay(1);
        Assert.Equal(5, _thing.Position.Y);
        StepSeconds(0.5f);
        _thing.Position += new Vector3(10, 0, 0);
        StepSeconds(1);
        // Half a second of each move has passed. X read its start as 10 after the shift, giving 10
        // + 4 * 0.75 = 13, and Y has a quarter of its 5 left.
        Near.Equal(new Vector3(13, 1.25f, 0), _thing.Position);
    }

    /// <summary>
    /// From 0 to 270 the short way is 90 degrees backwards, so halfway is -45, read as 315. A
    /// relative turn is not shortened even in ShortWay mode, otherwise 360 would be no turn at all.
    /// </summary>
    [Theory]
    [InlineData(TurnMode.ShortWay, false, 270, 315)]
    [InlineData(TurnMode.WholeAngle, false, 270, 135)]
    [InlineData(TurnMode.ShortWay, true, 360, 180)]
    public void A_turn_takes_the_short_way_or_the_whole_angle(TurnMode mode, bool relative, float end, float halfway)
    {
        _thing.TweenLocalRotate(new Vector3(0, end, 0), 1, mode).SetRelative(relative).SetEase(Ease.Linear);
        StepSeconds(0.5f);
        Assert.Equal(halfway, _thing.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void A_tween_runs_on_for_an_inactive_target_and_dies_quietly_with_a_destroyed_one()
    {
        var called = false;
        _thing.TweenMoveX(1, 1).OnComplete(() => called = true).OnKill(() => called = true);
        _thing.SceneObject.Active = false;
        StepSeconds(0.5f);
        Assert.Equal(0.75f, _thing.Position.X, 0.01f);

        // Destroying the target removes the tween without running either its completion or its
        // kill callback.
        _thing.SceneObject.Destroy();
        StepSeconds(1);
        Assert.Equal((false, 0), (called, Tween.Count));
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_and_ids_select_what_is_killed()
    {
        Time.Scale = 0;
        _thing.TweenMoveX(1, 1);
        _thing.TweenMoveY(1, 1).SetUnscaled();
        _thing.TweenMoveZ(1, 1).SetUnscaled().SetId(7);
        // The kill comes before the first step, so Z never leaves 0 although its tween is
        // unscaled.
        Tween.KillById(7);
        StepSeconds(1);
        Assert.Equal(new Vector3(0, 1, 0), _thing.Position);
    }

    [Fact]
    public void A_tween_keeps_its_own_pace_and_is_killed_by_its_target_by_an_equal_id_or_with_all()
    {
        var other = new SceneObject("Other").Transform;
        var fast = _thing.TweenMoveX(4, 1).SetEase(Ease.Linear);
        // Double pace makes 0.25 seconds count as half of the one-second move, hence X = 2.
        fast.TimeScale = 2;
        var byTarget = other.TweenMoveY(1, 1);
        var byId = Tween.Value(0, 1, 1, _ => { }).SetId(("lane", 2));
        var rest = Tween.Value(0, 1, 1, _ => { });
        StepSeconds(0.25f);
        Assert.Equal(2, _thing.Position.X, 0.01f);

        Tween.KillByTarget(other);
        // This tuple is a separate boxed object from the one given to SetId, so ids have to be
        // compared with Equals and not by reference.
        Tween.KillById(("lane", 2));
        Assert.Equal((true, true, false, false), (byTarget.IsKilled, byId.IsKilled, rest.IsKilled, fast.IsKilled));
        Tween.KillAll();
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_kept_tween_can_be_re_armed_from_its_own_completion()
    {
        var tween = _thing.TweenMoveX(1, 0.5f).SetAutoKill(false);
        // Each leg starts where the last one ended and adds 1 in half a second, so three legs in
        // 1.5 seconds give 3.
        tween.OnComplete(() => tween.Restart(_thing.Position.X, _thing.Position.X + 1, 0.5f));
        StepSeconds(1.5f);
        Assert.Equal(3, _thing.Position.X, 0.001f);
    }

    [Fact]
    public void A_looping_sequence_plays_its_entries_in_order_every_time()
    {
        List<Vector3> seen = [];
        Tween
            .Sequence()
            .Append(_thing.TweenMoveX(2, 0.5f))
            .Join(_thing.TweenMoveY(1, 0.25f))
            .AppendInterval(0.5f)
            .Append(_thing.TweenMoveX(5, 0.5f))
            .AppendCallback(() => seen.Add(_thing.Position))
            .SetLoops(2);
        // A pass takes 1.5 seconds because the joined move runs beside the first. This is 0.25
        // seconds into the second pass: X has gone back to 0 and covered three quarters of 2,
        // while the shorter Y move is done.
        StepSeconds(1.75f);
        Near.Equal(new Vector3(1.5f, 1, 0), _thing.Position);
        StepSeconds(2);
        Assert.Equal([new Vector3(5, 1, 0), new Vector3(5, 1, 0)], seen);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_jump_peaks_midway_and_a_punch_ends_where_it_began()
    {
        _thing.TweenJump(new(4, 0, 0), height: 2, jumps: 1, 1);
        _thing.TweenPunchScale(Vector3.One, 1, vibrato: 1);
        StepSeconds(0.5f);
        Near.Equal(new Vector3(2, 2, 0), _thing.Position);
        Near.Equal(new Vector3(2), _thing.LocalScale);
        StepSeconds(0.5f);
        // The end is compared exactly, so neither tween may leave a rounding remainder behind.
        Assert.Equal((new Vector3(4, 0, 0), Vector3.One), (_thing.Position, _thing.LocalScale));
    }

    [Fact]
    public void Every_ease_is_continuous_from_zero_to_one()
    {
        // Neighbouring samples lie 0.001 apart and may differ by less than 0.05, which lets steep
        // curves pass but catches a jump between two pieces of a curve.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f,
                    $"{ease} at {i}"
                );
    }
}
