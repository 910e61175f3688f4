/*
 * Verifies how a View hands data to its sub views, tears them down and converts bound values.
 * NewView builds a Recorder on its own scene object, with sub views given as member name and
 * target; these recorders write to the shared _calls, which shows the order across views. Setup on
 * a parent runs its own hook, then looks up each named member in the data and sets up the target
 * with the result. Failures on the way are logged and collected with TakeErrors.
 */
namespace Nimbra.Tests;

public class ViewTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Sub_views_bind_by_name_after_their_parent_and_are_torn_down_before_it()
    {
        var parent = NewView("parent", ("_hidden", NewView("field")), (nameof(Model.Greet), NewView("method")));

        parent.Setup(new Model());
        parent.Teardown();

        Assert.Equal(
            ["parent = model", "field = 7", "method = hello", "field down", "method down", "parent down"],
            _calls
        );
    }

    [Fact]
    public void Setup_acts_once_for_life_and_every_teardown_runs_the_hook()
    {
        var view = NewView("view");
        // Before any Setup a teardown does not reach the hook, hence "view = a" comes first.
        view.Teardown();
        view.Setup("a");
        view.Setup("b");
        view.Teardown();
        view.Teardown();
        // Teardown does not reopen the view, so this data is ignored like "b".
        view.Setup("c");

        Assert.Equal(["view = a", "view down", "view down"], _calls);
    }

    [Fact]
    public void A_missing_member_is_logged_and_the_rest_is_still_bound()
    {
        var broken = NewView("broken", ("Length", NewView("below")));
        var parent = NewView("parent", ("misspelt", broken), ("_hidden", NewView("next")));

        parent.Setup(new Model());

        Assert.Equal("parent (Recorder). Could not find member misspelt in model", Assert.Single(TakeErrors()).Text);
        // A target whose member is missing is still set up, with null; its own sub view "below" is
        // then neither bound nor reported.
        Assert.Equal(["parent = model", "broken = ", "next = 7"], _calls);
        Assert.True(parent.IsSetupGeneric);
    }

    [Fact]
    public void A_target_that_fails_on_its_missing_data_does_not_stop_its_siblings()
    {
        var parent = NewView(
            "parent",
            ("misspelt", new SceneObject("strict").Add<Strict>()),
            ("_hidden", NewView("next"))
        );

        parent.Setup(new Model());

        // One error is the missing member, the other the exception from Strict, which calls Trim
        // on null.
        Assert.Equal(2, TakeErrors().Count);
        Assert.Contains("next = 7", _calls);
    }

    [Fact]
    public void Destruction_tears_down_once_even_a_sub_view_that_never_woke()
    {
        var asleep = new SceneObject("asleep") { Active = false }.Add(new Recorder { Calls = _calls });
        var parent = NewView("parent", ("_hidden", asleep));
        // It is now both a sub view and a child of the parent, and still its hook may run only
        // once.
        asleep.Transform.SetParent(parent.Transform);
        parent.Setup(new Model());
        _calls.Clear();

        parent.SceneObject.DestroyNow();

        Assert.Equal(["asleep down", "parent down"], _calls);
    }

    [Fact]
    public void Filters_map_to_their_bits()
    {
        var view = NewView("view");
        List<int> masks = [];
        view.DataChanged += (_, mask, _) => masks.Add(mask);

        view.TriggerChanged("static");
        view.TriggerChanged("dynamic");
        view.TriggerChanged("Dynamic");
        view.TriggerChangedAll();

        // Names match by case: "Dynamic" gives no bits but still raises the event, and -1 has
        // every bit set.
        Assert.Equal([1, 2, 0, -1], masks);
    }

    /// <summary>
    /// The default 7.5 stands in for text that does not parse: 7 as an int, true as a bool. For
    /// NotBool, null counts as false instead. The format is applied before upper-casing, and 0.3f *
    /// 100, slightly over 30 in single precision, shows as 30.
    /// </summary>
    [Theory]
    [InlineData(DataConverter.Type.Int, "12", 12)]
    [InlineData(DataConverter.Type.Int, "letters", 7)]
    [InlineData(DataConverter.Type.Long, 3, 3L)]
    [InlineData(DataConverter.Type.Float, null, 7.5f)]
    [InlineData(DataConverter.Type.Bool, "0", false)]
    [InlineData(DataConverter.Type.Bool, "letters", true)]
    [InlineData(DataConverter.Type.Bool, 0.5f, true)]
    [InlineData(DataConverter.Type.Bool, 0L, false)]
    [InlineData(DataConverter.Type.NotBool, null, true)]
    [InlineData(DataConverter.Type.UpperCaseString, "ab", "VAB")]
    [InlineData(DataConverter.Type.String, 0.3f * 100, "v30")]
    public void Bound_values_are_converted(DataConverter.Type type, object? value, object expected) =>
        Assert.Equal(
            expected,
            new DataConverter
            {
                type = type,
                format = "v{0}",
                defaultValue = 7.5,
            }.Convert(value)
        );

    private Recorder NewView(string name, params (string Member, View Target)[] subViews) =>
        new SceneObject(name).Add(
            new Recorder
            {
                Calls = _calls,
                _views = [.. subViews.Select(sub => new SubView { memberName = sub.Member, target = sub.Target })],
            }
        );

    private sealed class Recorder : View<object>
    {
        public List<string> Calls = [];

        protected override void OnSetup() => Calls.Add($"{Name} = {Data}");

        protected override void OnTeardown() => Calls.Add($"{Name} down");
    }

    private sealed class Strict : View<string>
    {
        protected override void OnSetup() => Name = Data.Trim();
    }

    /// <summary>
    /// Reflection on a derived type does not return private fields of its base, so finding _hidden
    /// from a Model means searching this type as well.
    /// </summary>
    private class ModelBase(int hidden)
    {
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0052", Justification = "Found by reflection.")]
        private readonly int _hidden = hidden;
    }

    private sealed class Model() : ModelBase(7)
    {
        public string Greet() => "hello";

        public override string ToString() => "model";
    }
}
