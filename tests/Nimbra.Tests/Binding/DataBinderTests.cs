/*
 * Checks how a DataBinder carries members of a view into a label: when it binds, how often it is
 * subscribed, and what happens with names or members that fail. Each test calls Build, which puts
 * a ScoreView, a Label and a binder on one object. Announcing a change on the view then drives the
 * binder, and the label text or the logged errors show the outcome.
 */
using Engine.UI;

namespace Nimbra.Tests;

public class DataBinderTests : WorldTest
{
    [Fact]
    public void A_copy_of_a_template_binds_its_own_view_when_its_flag_is_announced()
    {
        var view = Template.Build("score", root => Build(root, nameof(ScoreView.Points))).Instantiate();
        var label = view.GetComponent<Label>()!;
        Assert.Equal("", label.Text);

        view.Setup([3]);
        // Setup stores data without announcing it, and the dynamic flag does not match this
        // binding, so the label stays empty until static is announced.
        view.TriggerChanged("dynamic");
        Assert.Equal("", label.Text);
        view.TriggerChanged("static");
        Assert.Equal("x3", label.Text);
    }

    [Fact]
    public void A_binder_binds_on_every_enable_and_is_subscribed_once_while_enabled()
    {
        var view = Build(new SceneObject("score", null, new RectTransform()), nameof(ScoreView.CountReads));
        var binder = view.GetComponent<DataBinder>()!;
        binder.Enabled = false;
        view.TriggerChangedAll();
        binder.Enabled = true;
        // The count reaches 3 from one read in Build, one on enabling again and one from the last
        // announcement; a second subscription here would make it x4.
        binder.Init();
        view.TriggerChangedAll();

        Assert.Equal("x3", view.GetComponent<Label>()!.Text);
    }

    [Theory]
    [InlineData("Misspelt", 0)]
    [InlineData(nameof(ScoreView.Overloaded), 1)]
    public void A_missing_member_is_silent_and_an_ambiguous_one_is_logged(string member, int errors)
    {
        var view = Build(new SceneObject("score", null, new RectTransform()), member);

        Assert.False(view.GetComponent<DataBinder>()!.Targets[0].IsValid);
        Assert.Equal(errors, TakeErrors().Count);
    }

    [Fact]
    public void A_failure_in_a_view_that_has_data_reaches_the_caller_as_itself()
    {
        var view = Build(new SceneObject("score", null, new RectTransform()), nameof(ScoreView.Points));
        // An empty array still counts as data, so Data[0] throws, and the exception must arrive
        // unwrapped.
        view.Setup([]);
        Assert.Throws<IndexOutOfRangeException>(view.TriggerChangedAll);
    }

    private static ScoreView Build(SceneObject root, string member)
    {
        var view = root.Add<ScoreView>();
        var binding = new BindingTarget
        {
            Value = member,
            Target = { target = root.Add<Label>(), member = nameof(Label.Text) },
            Converter = { type = DataConverter.Type.String, format = "x{0}" },
        };
        // The second target names a value but no destination, so an incomplete entry is part of
        // each run.
        root.Add(
            new DataBinder_MBProvider { _provider = view, _targets = [binding, new() { Value = nameof(view.Name) }] }
        );
        return view;
    }

    private sealed class ScoreView : View<int[]>
    {
        private int _reads;

        public int Points => Data[0];

        public int CountReads() => ++_reads;

        public void Overloaded() { }

        public void Overloaded(int number) { }
    }
}
