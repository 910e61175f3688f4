/*
 * Runs reflection paths against small private classes and checks what is read, written, converted
 * and logged. The Target helper starts a path at _subject, and xUnit makes a new instance of this
 * class for each test, so changes to that object do not carry over. The injector and the bridge
 * are tested on top of such targets, while the single target takes its object and path directly.
 */
namespace Nimbra.Tests;

public class ReflectionTargetTests : WorldTest
{
    private readonly Subject _subject = new();

    [Fact]
    public void A_path_goes_through_methods_and_stops_quietly_at_null_and_at_a_struct()
    {
        // Next is still null, so GetNext ends the path early: the write is dropped and the read
        // gives null, and neither may throw.
        var target = Target(nameof(Subject.GetNext), nameof(Subject.Number));
        target.Value = 1;
        Assert.Null(target.Value);

        _subject.Next = new Subject();
        target.Value = 2;
        // The Vector property returns a struct by value, so a write to X could reach a copy at
        // best; the expected outcome is that Vector stays zero.
        Target(nameof(Subject.Vector), nameof(Vector2.X)).Value = 5f;

        Assert.Equal((2.0, Vector2.Zero), (_subject.Next.Number, _subject.Vector));
        // An empty path stands for the target object itself.
        Assert.Same(_subject, Target().Value);
    }

    [Fact]
    public void A_bad_path_is_logged_once_and_kept_until_it_is_liquified()
    {
        var target = Target(nameof(Subject.Next), "missing");
        target.Value = 1;
        // Changing the path alone does nothing: the failed lookup is kept, so the read gives null
        // without a second error. Only after LiquifyReflected is Number looked up, giving its
        // default of 0.0.
        target.path = [nameof(Subject.Number)];
        Assert.Null(target.Value);
        Assert.Equal($"Invalid path {typeof(Subject).FullName} - Next.missing", Assert.Single(TakeErrors()).Text);

        target.LiquifyReflected();
        Assert.Equal(0.0, target.Value);
    }

    [Theory]
    [InlineData("hidden", true, false, 7)]
    [InlineData("hidden", false, false, null)]
    [InlineData("shared", false, false, 3)]
    [InlineData("shared", false, true, null)]
    [InlineData("counter", false, true, 5)]
    public void Members_are_found_as_the_flags_say(
        string member,
        bool includeParentPrivate,
        bool allFlags,
        object? expected
    )
    {
        var target = new ReflectionTarget
        {
            target = new Derived(),
            path = [member],
            includeParentPrivate = includeParentPrivate,
            allFlags = allFlags,
        };
        Assert.Equal(expected, target.Value);
        Assert.Equal(expected is null ? 1 : 0, TakeErrors().Count);
    }

    [Theory]
    [InlineData(Converter.Type.Int, 2.5, 2)]
    [InlineData(Converter.Type.NotBool, null, true)]
    [InlineData(Converter.Type.String, null, "")]
    [InlineData(Converter.Type.Float, "1.5", 1.5f)]
    [InlineData(Converter.Type.EngineObject, 1, null)]
    public void An_injector_converts_on_the_way(Converter.Type type, object? value, object? expected)
    {
        // Source and destination are the same member, so the converted value replaces the input:
        // 2.5 becomes 2 as an Int, null becomes true as a NotBool, and 1, which is no engine
        // object, becomes null.
        _subject.Anything = value;
        new ReflectionInjectorScriptable
        {
            source = Target(nameof(Subject.Anything)),
            dest = Target(nameof(Subject.Anything)),
            converter = new() { type = type },
        }.Inject();
        Assert.Equal(expected, _subject.Anything);
    }

    [Fact]
    public void A_single_target_reports_a_missing_member_or_object()
    {
        new SingleReflectionTarget { obj = _subject, path = "Next.Number" }.SetValue(1);
        // The first call fails on the member and the second on the destroyed object, so the two
        // errors differ and Number is never written.
        _subject.DestroyNow();
        new SingleReflectionTarget { obj = _subject, path = nameof(Subject.Number) }.SetValue(1);

        Assert.Equal(
            [$"No MemberInfo {_subject}.Next.Number", "No target object"],
            TakeErrors().Select(error => error.Text)
        );
        Assert.Equal(0, _subject.Number);
    }

    [Fact]
    public void A_bridge_logs_the_failure_itself_only_when_told_to()
    {
        var bridge = new SceneObject("bridge").Add(new BridgeMethod { target = Target(nameof(Subject.Refuse)) });
        // The target's own exception must come out as it is, not wrapped in a
        // TargetInvocationException, since Throws wants the exact type. A double does not bind to
        // the int parameter, so that call fails before Refuse runs.
        Assert.Throws<InvalidOperationException>(() => bridge.BridgeInt(3));
        Assert.Throws<ArgumentException>(() => bridge.BridgeDouble(3));

        bridge.safeTryCatch = true;
        bridge.BridgeInt(3);
        Assert.Equal("no 3", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void A_bridge_widens_an_int_into_a_double_member_but_not_the_other_way()
    {
        // A bridge with no target has to take the call without throwing.
        new SceneObject("idle bridge").Add(new BridgeMethod()).BridgeInt(3);
        var toDouble = new SceneObject("bridge").Add(new BridgeMethod { target = Target(nameof(Subject.Number)) });
        toDouble.BridgeInt(3);
        Assert.Equal(3, _subject.Number);
        toDouble.BridgeDouble(4.5);
        Assert.Equal(4.5, _subject.Number);

        var toInt = new SceneObject("bridge").Add(new BridgeMethod { target = Target(nameof(Subject.Count)) });
        toInt.BridgeInt(7);
        Assert.Equal(7, _subject.Count);
        // 8 is a whole number, yet a double is still not narrowed to int, and Count keeps its 7.
        // ThrowsAny also accepts types derived from ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => toInt.BridgeDouble(8));
        Assert.Equal(7, _subject.Count);
    }

    private ReflectionTarget Target(params string[] path) => new() { target = _subject, path = [.. path] };

    private class Base : Asset
    {
        public int shared = 3;

        /// <summary>
        /// Reflection on Derived does not return private fields of its base class, so finding this
        /// one takes a search of the parent, which includeParentPrivate turns on.
        /// </summary>
        private int hidden = 7;

        public int Peek() => hidden;
    }

    private sealed class Derived : Base
    {
        private static int counter = 5;

        public static int Count() => counter;
    }

    private sealed class Subject : Asset
    {
        public double Number { get; set; }

        public int Count { get; set; }

        public Vector2 Vector { get; set; }

        public object? Anything { get; set; }

        public Subject? Next { get; set; }

        public Subject? GetNext() => Next;

        public void Refuse(int number) => throw new InvalidOperationException($"no {number}");
    }
}
