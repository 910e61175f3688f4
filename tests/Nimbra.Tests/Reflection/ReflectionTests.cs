/*
 * Checks the reflection helpers: cached member lookups, member paths, signature texts, a walk over
 * object fields and edits to the wired calls of an event. Base and Derived are the common sample:
 * Base hides a private field that a plain look at Derived misses, and Derived can link objects
 * into cycles through one typed and one untyped field.
 */
namespace Nimbra.Tests;

public class ReflectionTests : WorldTest
{
    [Fact]
    public void Private_members_of_bases_come_first_and_only_on_request()
    {
        Assert.Equal(["_secret", "Others", "Untyped"], FieldNames(includeParentPrivate: true));
        Assert.Equal(["Others", "Untyped"], FieldNames(includeParentPrivate: false));

        static IEnumerable<string> FieldNames(bool includeParentPrivate) =>
            ReflectionUtils
                .GetAllFields_Cached(typeof(Derived), ReflectionUtils.CommonFlags, includeParentPrivate)
                .Select(field => field.Name);
    }

    [Fact]
    public void A_cached_lookup_allocates_nothing()
    {
        // The first call fills the cache and the second takes the hit path for the first time, which the runtime may
        // still have to prepare; only the third is measured, so that no test that ran before has to have warmed it.
        var first = Lookup();
        Lookup();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var third = Lookup();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Callers get the same cached object, so it must be treated as read-only.
        Assert.Same(first, third);

        static object Lookup() =>
            ReflectionUtils.GetMembers_Cached(typeof(Derived), "_secret", ReflectionUtils.CommonFlags, true);
    }

    [Fact]
    public void A_member_path_is_null_from_the_first_miss_on()
    {
        var path = ReflectionUtils.GetDeepMemberInfos(
            typeof(Derived),
            ["_secret", "Length", "missing", "Length"],
            ReflectionUtils.AllFlags,
            true
        );
        // The path goes from Derived to the string _secret and on to its Length. After the miss
        // there is no type to search, so the second Length is null too, and the result stays as
        // long as the list of names.
        Assert.Equal(["_secret", "Length", null, null], path.Select(member => member?.Name));
    }

    [Theory]
    [InlineData(typeof(IntEvent), "<Int32>")]
    [InlineData(typeof(Func<int, string, bool>), "<Int32,String> - Boolean")]
    [InlineData(typeof(Signal), "")]
    [InlineData(typeof(string), "")]
    public void Signatures_are_described(Type type, string expected) =>
        Assert.Equal(expected, ReflectionUtils.GetParamsAndReturnString(type, fullName: false));

    [Fact]
    public void A_traversal_goes_by_declared_type_and_visits_each_object_once()
    {
        Derived root = new(),
            hidden = new(),
            skipped = new();
        (root.Others, root.Untyped, hidden.Others, skipped.Others) = ([root, null, skipped], hidden, [root], [hidden]);

        var traversal = new FieldTraversal<Base>(root, child => child != skipped);

        // A refused child is still reported, but its own fields are not walked. Untyped yields no
        // entry because it is not declared as Base, yet the walk goes through it and reports what
        // hidden holds. Null elements are reported, and root is walked once despite the two
        // references back to it.
        Assert.Equal(
            [(root, 0, root), (root, 1, null), (root, 2, skipped), (hidden, 0, root)],
            traversal.GetEntries().Select(entry => ((Derived)entry.owner, entry.arrayIndex, (Derived?)entry.value))
        );
        Assert.Equal("secret", new FieldFinder<Derived, object> { fieldName = "_secret" }.Find(root));
    }

    [Fact]
    public void Wired_calls_change_only_when_the_modification_says_so()
    {
        var host = new SceneObject("host");
        var signal = new Signal();
        signal.Wire(host.Add(new MonoLogger { text = "first" }).Log);
        signal.Wire(host.Add(new MonoLogger { text = "second" }).Log);

        // The callback removes the second call but returns false, so the removal is discarded. Had
        // it been kept, the next edit would take away the last call and nothing would be logged.
        EventUtils.ModifyCallList(signal, calls => calls.Remove(calls[1]) && false);
        EventUtils.ModifyCallList(signal, calls => calls.Remove(calls[0]));
        signal.Invoke();

        Assert.Equal("second", Assert.Single(Logged).Text);
    }

    private class Base(string secret)
    {
        /// <summary>
        /// Private to Base, so a lookup on Derived finds it only by searching the base types as
        /// well.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0052", Justification = "Found by reflection.")]
        private readonly string _secret = secret;
    }

    private sealed class Derived() : Base("secret")
    {
        public Derived?[] Others = [];
        public object? Untyped;
    }
}
