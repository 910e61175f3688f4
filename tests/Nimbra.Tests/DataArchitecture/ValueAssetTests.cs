/*
 * Pins down how value assets announce a write, which writes they ignore, and how references and
 * runtime sets build on them. The first test has its callbacks append to the shared list _heard,
 * so the position of an entry shows the order of the calls; the others count announcements or read
 * values back. xUnit creates the class anew for each test, so the list starts empty.
 */
namespace Nimbra.Tests;

public class ValueAssetTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Every_write_reaches_the_giver_the_listeners_the_channel_and_the_wired_event_in_that_order()
    {
        var asset = new ScriptableInt();
        var user = new SceneObject("user").Add(new Recorder { heard = _heard });
        asset.OnGivingValueChanged = index => _heard.Add($"giver {index}");
        asset.OnValueChanged += () => _heard.Add($"code {asset.Value}");
        asset.OnDataChanged = mask => _heard.Add($"channel {mask}");
        asset.OnAfterValueChanged!.Wire(user.Note);

        asset.Value = 4;
        // An equal value is announced again, which is why eight entries are expected: two writes
        // with four receivers each.
        asset.Value = 4;
        Assert.Equal(2 * 4, _heard.Count);
        Assert.Equal(["giver 0", "code 4", "channel -1", "wired"], _heard.Take(4));
        Assert.Equal(["Value"], asset.DataChannelLabels);

        _heard.Clear();
        // Raising the main event by hand runs the same chain but leaves out the giver, whose
        // callback belongs to a write.
        asset.OnMainEvent!.Invoke();
        Assert.Equal(["code 4", "channel -1", "wired"], _heard);
    }

    [Fact]
    public void A_write_of_another_type_is_ignored()
    {
        var number = new ScriptableFloat();
        var text = new ScriptableString { };
        var heard = 0;
        number.OnValueChanged += () => heard++;
        // A double is not converted for a float asset, so this write raises nothing; the later 2f
        // is the one that counts.
        number.SetValue(2.0);
        text.SetValue(null);
        number.SetValue(2f);
        Assert.Equal((1, 2f, null), (heard, number.Value, text.Value));
    }

    [Fact]
    public void A_bool_gives_one_or_zero_and_a_reference_follows_its_asset()
    {
        Assert.Equal(1, new ScriptableBool { Value = true }.GetGivingValue(7));

        var asset = new ScriptableFloat();
        var reference = new ReferenceFloat { reference = asset, constant = 9 };
        asset.Value = 3;
        Assert.Equal(3, reference.Value);
        reference.useConstant = true;
        Assert.Equal(9, reference.Value);
        // With no asset to follow, the constant is used even though useConstant was not set.
        Assert.Equal(9, new ReferenceFloat { constant = 9 }.Value);
    }

    [Fact]
    public void A_runtime_set_announces_only_what_changes_it()
    {
        var set = new SceneObjectRuntimeSet();
        var item = new SceneObject("item");
        var heard = 0;
        set.OnSetChanged += () => heard++;
        set.Add(item);
        // A second add of the same item and the removal of an absent one stay silent, leaving two
        // announcements: the first add and the last remove.
        set.Add(item);
        set.Remove(new SceneObject("stranger"));
        set.Remove(item);
        Assert.Equal((2, 0), (heard, set.Items.Count));
    }

    private sealed class Recorder : Behaviour
    {
        public List<string> heard = [];

        public void Note() => heard.Add("wired");
    }
}
