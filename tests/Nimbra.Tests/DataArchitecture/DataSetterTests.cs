/*
 * Checks when a DataSetter copies from its source to its targets and how often. The helper Setter
 * builds one rule that writes a double into the shared Sink, whose Number property counts writes,
 * so repeated copies of an equal value show up too. Adding a setter to an active object runs it at
 * once, so a rule must be changed before Add, or the object kept inactive, to control the first
 * copy.
 */
namespace Nimbra.Tests;

public class DataSetterTests : WorldTest
{
    private readonly Sink _sink = new();

    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, 1)]
    public void A_setter_copies_on_enable_and_on_each_write_of_the_channels_it_listens_to(int channels, int runs)
    {
        var asset = new ScriptableFloat { Value = 2 };
        var setter = new SceneObject("setter") { Active = false }.Add(
            Setter(asset, channels, nameof(ScriptableFloat.Value))
        );
        setter.SceneObject.Active = true;
        setter.Enabled = false;
        setter.Enabled = true;
        asset.Value = 5;
        asset.Value = 5;

        // Two enables give two copies in either case. Listening on channel 1 adds one for each
        // write of 5, equal or not, making 4; with mask 0 the sink keeps the first 2.
        Assert.Equal(runs + 1, _sink.writes);
        Assert.Equal(channels == 0 ? 2 : 5, _sink.number);

        // A direct call copies whatever the mask says, so the setter that listens to nothing
        // catches up to 5.
        setter.Set_(null);
        Assert.Equal(5, _sink.number);
    }

    [Fact]
    public void A_source_that_holds_no_data_is_copied_once_on_enable_converted()
    {
        // The empty get path yields the source itself, here the sink, which the String converter
        // turns into its ToString text.
        var setter = Setter(_sink, 1);
        setter.setRules[0].converter = new() { type = Converter.Type.String };
        setter.setRules[0].setTarget.path = [nameof(Sink.text)];
        new SceneObject("setter").Add(setter);
        Assert.Equal(_sink.ToString(), _sink.text);
    }

    [Fact]
    public void While_the_game_runs_a_rule_keeps_its_chain_until_its_path_list_is_replaced()
    {
        var asset = new ScriptableInt { Value = 3 };
        var setter = new SceneObject("setter").Add(Setter(asset, 1, nameof(ScriptableInt.Value)));
        var rule = setter.setRules[0];
        // Changing an element inside the list goes unnoticed, because the chain built on enable is
        // kept; the 4 still arrives.
        rule.getPath[0] = "Missing";
        asset.Value = 4;
        Assert.Equal(4, _sink.number);

        // A fresh list is a new chain, which now reads nothing, converted to 0.
        rule.getPath = ["Missing"];
        asset.Value = 5;
        Assert.Equal(0, _sink.number);
        Assert.Equal($"Invalid path {typeof(ScriptableInt).FullName} - Missing", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void Labels_pick_channels_and_unknown_ones_are_skipped()
    {
        var giver = new SceneObject("giver").Add(new TestDataGiver());
        List<int> masks = [];
        giver.OnDataChanged = masks.Add;
        giver.InvokeDataChanged("B", "missing");
        giver.InvokeDataChanged("missing");
        giver.InvokeDataChangedAll();
        // B stands for bit 1, so its mask is 2 and the unknown label adds nothing. Unknown labels
        // alone still announce, with mask 0, and all channels together are -1.
        Assert.Equal([2, 0, -1], masks);
    }

    [Fact]
    public void Children_setters_run_together_inactive_ones_when_asked()
    {
        var asset = new ScriptableInt { Value = 3 };
        var root = new SceneObject("root");
        var child = root.AddChild("child");
        child.Active = false;
        child.Add(Setter(asset, 0, nameof(ScriptableInt.Value)));
        root.Add(Setter(asset, 0, nameof(ScriptableInt.Value)));
        // The root's setter already ran when it was added, so the count starts afresh. The first
        // update then runs the root alone and the second runs both, 1 + 2 = 3.
        _sink.writes = 0;

        DataSetter.UpdateChildrenSetters(root.Transform, includeInactive: false);
        DataSetter.UpdateChildrenSetters(root.Transform, includeInactive: true);
        Assert.Equal(3, _sink.writes);
    }

    private DataSetter Setter(EngineObject source, int channels, params string[] getPath) =>
        new()
        {
            dataSource = source,
            listenChannels = channels,
            setRules =
            [
                new SetRule
                {
                    getPath = [.. getPath],
                    setTarget = new() { target = _sink, path = [nameof(Sink.Number)] },
                    converter = new() { type = Converter.Type.Double },
                },
            ],
        };

    private sealed class Sink : Asset
    {
        public double number;
        public int writes;
        public string? text = null;

        public double Number
        {
            get => number;
            // The right side is evaluated first, so value and count are stored together and an
            // equal write still counts.
            set => (number, writes) = (value, writes + 1);
        }
    }
}
