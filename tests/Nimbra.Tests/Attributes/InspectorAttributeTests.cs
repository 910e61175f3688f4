/*
 * Checks how two inspector attributes turn their arguments into labels and judge a picked object
 * by its type.
 */
namespace Nimbra.Tests;

public class InspectorAttributeTests : WorldTest
{
    [Fact]
    public void Labels_are_read_from_numbered_texts_or_an_enumeration()
    {
        // A third part is ignored, an entry whose key is not a number is skipped, and the later of
        // two equal keys wins.
        Assert.Equal(
            new Dictionary<int, string> { [1] = "Uno", [2] = "Two" },
            new LabeledIntsAttribute("1:One", "2:Two:x", "a:Bad", "1:Uno").dict
        );
        Assert.Equal("Fixed", new LabeledIntsAttribute(typeof(UpdateType)).GetLabel(4));
    }

    [Fact]
    public void A_required_type_rejects_other_types_and_the_destroyed()
    {
        var picker = new SelectComponentAttribute { typeRequire = typeof(Component) };
        var host = new SceneObject("host");
        Assert.True(picker.MeetTypeRequire(host.Transform));
        Assert.False(picker.MeetTypeRequire(host));

        host.DestroyNow();
        Assert.False(picker.MeetTypeRequire(host.Transform));
        picker.skipIfNull = true;
        // A destroyed object counts as null here, so it passes even though a SceneObject is not a
        // Component.
        Assert.True(picker.MeetTypeRequire(host));
    }
}
