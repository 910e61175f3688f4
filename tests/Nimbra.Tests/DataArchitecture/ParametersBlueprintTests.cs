/*
 * Exercises packs made from blueprint entries: how combiners find their inputs, what a repeated
 * label does, and how marked members of an object are filled by label. xUnit makes a new instance
 * for each test, so the blueprint is new each time, while the log switches of
 * ParameterPackLookupHelper are static and are set again by the constructor. The last test closes
 * the group log that the constructor opened and reads what it wrote.
 */
namespace Nimbra.Tests;

public class ParametersBlueprintTests : WorldTest
{
    private readonly ParametersBlueprint _blueprint = new();

    public ParametersBlueprintTests()
    {
        ParameterPackLookupHelper.Log = false;
        ParameterPackLookupHelper.GroupLog = true;
        ParameterPackLookupHelper.BeginGroupLog();
    }

    [Fact]
    public void A_pack_wires_its_combiners_by_guid_and_keeps_blank_labels_out()
    {
        var speed = Entry("speed", ParameterType.Value, 2);
        var hidden = Entry(" ", ParameterType.Value, 10);
        var total = Entry("total", ParameterType.Sum, 1, hasConstant: true, speed, hidden);
        var empty = Entry("empty", ParameterType.Product, 5);
        _blueprint.entries = [total, speed, hidden, empty];

        var pack = _blueprint.Create();
        // The total is its own constant plus both children: 1 + 2 + 10 = 13, then 1 + 5 + 10 = 16
        // once speed is 5. The child with the blank label still counts towards the sum.
        Assert.Equal(13, pack["total"]!.Value);
        pack["speed"]!.Value = 5;
        Assert.Equal(16, pack["total"]!.Value);
        // Four entries leave three labels. The product has no references and hasConstant is false,
        // so it gives 0 and not its constant 5.
        Assert.Equal((0.0, 3), (pack["empty"]!.Value, pack.paramDict.Count));
        Assert.NotSame(pack["speed"], _blueprint.Create()["speed"]);
        Assert.Null(pack.GetParam<Parameter>("total"));
        Assert.Equal("speed", speed.Duplicate(sameGUID: true).label);
        Assert.NotEqual(speed.guid, speed.Duplicate(sameGUID: false).guid);
    }

    [Fact]
    public void A_duplicate_label_is_logged_and_then_fails()
    {
        _blueprint.entries = [Entry("x", ParameterType.Value, 1), Entry("x", ParameterType.Value, 2)];
        Assert.Throws<ArgumentException>(() => _blueprint.Create());
        Assert.Equal("DUPLICATE PARAMETER LABEL", Assert.Single(TakeErrors()).Text);
    }

    [Fact]
    public void Marked_members_are_filled_by_label_and_the_group_log_reports_binds_and_misses()
    {
        _blueprint.entries =
        [
            Entry("speed", ParameterType.Value, 2),
            Entry("power", ParameterType.Sum, 0),
            Entry("strength", ParameterType.Value, 4),
        ];
        var pack = _blueprint.Create();
        var first = new Consumer();
        var second = new Consumer();

        pack.ReflectToLookupsMultiple([first, second]);
        // Two consumers of one type yield a single error and the next call yields none, so the
        // complaint is not repeated per object.
        Assert.Equal("MemberInfo plain is not of type AParameter", Assert.Single(TakeErrors()).Text);
        pack.ReflectToLookups(first);
        Assert.Empty(TakeErrors());

        Assert.Same(pack["speed"], first.speed);
        Assert.Same(pack["speed"], second.speed);
        Assert.Same(pack["strength"], second.Force);
        // The pack does hold a power, but as a Sum, which a member of type Parameter cannot take;
        // the group log reports it as not found.
        Assert.Null(first.power);

        var before = Logged.Count;
        ParameterPackLookupHelper.EndGroupLog();
        Assert.Equal(
            [
                "ParameterPackLookup binds (2)\n- Reflected strength to Consumer.Force\n- Reflected speed to Consumer.speed",
                "ParameterPackLookup errors (1)\n- Cant find parameter power for Consumer.power",
            ],
            Logged.Skip(before).Select(line => line.Text)
        );
        Assert.Single(TakeErrors());
        Assert.Empty(ParameterPackLookupHelper.LogInfo);
    }

    /// <summary>
    /// Stores just the guids of the children, so a test must also list the children themselves in
    /// the blueprint.
    /// </summary>
    private static ParametersBlueprintEntry Entry(
        string label,
        ParameterType type,
        float constant,
        bool hasConstant = false,
        params ParametersBlueprintEntry[] children
    ) =>
        new()
        {
            label = label,
            type = type,
            constant = constant,
            hasConstant = hasConstant,
            references = [.. children.Select(child => child.guid)],
        };

    private sealed class Consumer
    {
        [ParameterLookup]
        public Parameter? speed = null;

        [ParameterLookup]
        public Parameter? power = null;

        [ParameterLookup("strength")]
        public AParameter? Force { get; set; }

        [ParameterLookup]
        public double plain = 0;
    }
}
