/*
 * Runs a whole panel from input to output and checks the values, the order of events and the
 * logged lines. LoadPanel registers a factory, loads the scene and steps once, which fills the
 * component fields. From there a slider write goes through a DataSetter into the slider copy and
 * the gauge; the copy drives both combiners, their wrappers drive the Judge, and its flag drives
 * the lamp and the invoker. Track must come after LoadPanel, since it needs the judge and relies
 * on subscribing last.
 */
namespace Nimbra.Tests;

/// <summary>
/// A panel wired as a designer would: a slider and a bonus asset feed a sum and a product; a comparison of the two,
/// read through wrappers, lights a lamp through a data channel and makes an invoker report; a blueprint's pack fills
/// a gauge whose speed the slider drives.
/// </summary>
public class DataArchitectureSceneTests : WorldTest
{
    private readonly ScriptableDouble _bonus = new() { Name = "bonus", Value = 2 };
    /// <summary>
    /// The combiners read this asset rather than the slider, so they move only when the setter has
    /// copied the slider's value here.
    /// </summary>
    private readonly ScriptableDouble _sliderCopy = new() { Name = "slider copy" };
    private readonly ScriptableCombinerDouble _sum;
    private readonly ScriptableCombinerDouble _product;
    private readonly ParametersBlueprint _blueprint = new();
    private readonly List<string> _heard = [];
    /// <summary>
    /// The component fields stay null until the factory in LoadPanel has run.
    /// </summary>
    private MonoSlider _slider = null!;
    private MonoBool _sumWins = null!;
    private Lamp _lamp = null!;
    private Gauge _gauge = null!;
    private Judge _judge = null!;

    public DataArchitectureSceneTests()
    {
        _sum = new()
        {
            Name = "sum",
            type = CombinerType.Sum,
            variables = [_sliderCopy, _bonus],
        };
        _product = new()
        {
            Name = "product",
            type = CombinerType.Product,
            constant = 1,
            variables = [_sliderCopy, _bonus],
        };
        var speed = new ParametersBlueprintEntry { label = "speed" };
        // The total refers to speed by guid and works out as 1 + speed, so a speed of 3 gives 4.
        _blueprint.entries =
        [
            speed,
            new()
            {
                label = "total",
                type = ParameterType.Sum,
                hasConstant = true,
                constant = 1,
                references = [speed.guid],
            },
        ];
        // These switches are static and outlive a test, so they are set before each one. Grouping
        // makes the lookup errors of one batch arrive as a single line.
        ParameterPackLookupHelper.Log = false;
        ParameterPackLookupHelper.GroupLog = true;
    }

    [Fact]
    public void Each_input_in_turn_reaches_every_value_and_event_downstream()
    {
        LoadPanel();
        // With the slider at 0 the sum is 0 + 2 and the product 1 * 0 * 2, so the sum wins from
        // the start.
        Assert.Equal((2.0, 0.0), (_sum.Value, _product.Value));
        Assert.Equal((true, true), (_sumWins.Value, _lamp.lit));
        Assert.Equal((0.0, 1.0), (_gauge.speed!.Value, _gauge.Total!.Value));
        // One report only: the judge is added last and announces once from its Setup, after the
        // slider's first copy has settled.
        Assert.Equal(["sum wins? 1"], _lamp.reports);

        Track();
        _slider.Value = 3;
        // The sum is 3 + 2 = 5 and the product 1 * 3 * 2 = 6, so the verdict turns false.
        Assert.Equal((3.0, 5.0, 6.0), (_sliderCopy.Value, _sum.Value, _product.Value));
        Assert.Equal((false, false), (_sumWins.Value, _lamp.lit));
        Assert.Equal((3.0, 4.0), (_gauge.speed!.Value, _gauge.Total!.Value));
        // Each combiner tells its wrapper first, so the comparison is judged on the new number before others hear.
        Assert.Equal(["judged", "sum", "judged", "product"], _heard);
        // The slider write adds two reports, one per judgement: 5 against the old product 0 is
        // still true, then 5 against 6 is false. The flag announces each write, even when it stays
        // true.
        Assert.Equal(3, _lamp.reports.Count);

        _heard.Clear();
        _bonus.Value = 0.5;
        // Now 3 + 0.5 = 3.5 beats 3 * 0.5 = 1.5. The bonus does not feed the gauge, whose speed
        // stays 3.
        Assert.Equal((3.5, 1.5, true, true), (_sum.Value, _product.Value, _sumWins.Value, _lamp.lit));
        Assert.Equal(["judged", "sum", "judged", "product"], _heard);
        Assert.Equal(3.0, _gauge.speed!.Value);

        _heard.Clear();
        // The slider keeps its relative position: 3 of 10 becomes 12 of 40, and the new value
        // flows on like a written one.
        _slider.Range = new(0, 40);
        Assert.Equal((12.0, 12.5, 6.0), (_sliderCopy.Value, _sum.Value, _product.Value));
        Assert.Equal((true, 13.0), (_lamp.lit, _gauge.Total!.Value));

        _heard.Clear();
        // The setter copies one way only, so a speed written by hand moves the total to 101 but
        // never reaches the slider or the sum.
        _gauge.speed!.Value = 100;
        Assert.Equal((101.0, 12.5), (_gauge.Total!.Value, _sum.Value));
        Assert.Empty(_heard);

        Step(3);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void Bad_wiring_gives_one_line_each_and_no_frame_throws()
    {
        LoadPanel(bad: true);
        Step(2);
        _slider.Value = 4;
        // Neither a text nor a null is accepted as a slider value, so the 4 written just before
        // must survive.
        _slider.SetValue("four");
        _slider.SetValue(null);
        Step(2);

        // The order matters. The loop is reported at load, ahead of the bad path, because the
        // first rule writes the slider copy before the third rule is tried. Writing 4 sends a new
        // round through the loop and logs it again, while the bad path is not repeated. Null
        // rules, targets, sources and parameter lists leave no line.
        Assert.Equal(
            [
                "ParameterPackLookup errors (1)\n- Cant find parameter unknown for Unknown.unknown",
                "Combiner loop a depends on itself through its variables",
                $"Invalid path {typeof(MonoSlider).FullName} - Missing",
                "No ScriptableDouble to wrap: it gives its constant 0",
                "ArgumentException: Object of type 'System.Boolean' cannot be converted to type 'System.String'.",
                "Combiner loop a depends on itself through its variables",
            ],
            TakeErrors().Select(error => error.Text)
        );
        Assert.Equal(4, _slider.Value);
    }

    private void LoadPanel(bool bad = false)
    {
        var loopA = new ScriptableCombinerDouble { Name = "loop a", variables = [_sliderCopy] };
        var loopB = new ScriptableCombinerDouble { Name = "loop b", variables = [loopA] };
        // loop b already reads loop a, so this closes the cycle; without it the two form a plain
        // chain.
        if (bad)
            loopA.variables.Add(loopB);

        Scenes.Register(
            "panel",
            () =>
            {
                var panel = new SceneObject("panel");
                _lamp = panel.Add(new Lamp());
                // The gauge stands ahead of the setter that writes into its speed, because that
                // parameter exists only after the gauge's OnEnable.
                _gauge = panel.Add(new Gauge { blueprint = _blueprint });
                _slider = panel.Add(new MonoSlider { range = new(0, 10) });
                _sumWins = panel.Add(new MonoBool());
                panel.Add(
                    new DataSetter
                    {
                        dataSource = _slider,
                        setRules =
                        [
                            Rule(_sliderCopy, nameof(ScriptableDouble.Value)),
                            Rule(_gauge, nameof(Gauge.speed), nameof(Parameter.Value)),
                            .. bad
                                ? [new SetRule { getPath = ["Missing"] }, null!, new SetRule { setTarget = null! }]
                                : Array.Empty<SetRule>(),
                        ],
                    }
                );
                panel.Add(
                    new DataSetter
                    {
                        dataSource = _sumWins,
                        setRules = [Rule(_lamp, nameof(Lamp.lit), converter: Converter.Type.Bool)],
                    }
                );
                var invoker = panel.Add(
                    new Invoker
                    {
                        target = new() { target = _lamp, path = [nameof(Lamp.Report)] },
                        invokeParams =
                        [
                            new ParamBundle("sum wins?"),
                            new ParamBundle { type = FieldType.Int, num = "1" },
                        ],
                    }
                );
                // Wired before the judge is added, so its first verdict is already reported.
                _sumWins.OnAfterValueChanged!.Wire(invoker.Invoke);
                _judge = panel.Add(
                    new Judge
                    {
                        output = _sumWins,
                        comparison = new()
                        {
                            relation = ComparisonOperator.Greater,
                            a = new() { data = _sum },
                            b = new() { data = bad ? null : _product },
                        },
                    }
                );
                if (bad)
                {
                    // Set after the gauge was added and still seen by its OnEnable, so the
                    // components wake only once the whole panel is built.
                    _gauge.unknownWanted = true;
                    // Nothing else in the panel refers to the two loop combiners, and no call here
                    // loads them, so this reference is what brings them into play.
                    panel.Add(new Holder { assets = [loopA, loopB] });
                    panel.Add(new DataSetter { dataSource = null, setRules = null! });
                    panel.Add(new Invoker { target = null!, invokeParams = null! }).Invoke();
                    // Arguments of the wrong kinds fail inside a frame, which costs a line and nothing else.
                    var misfit = panel.Add(
                        new Invoker
                        {
                            target = new() { target = _lamp, path = [nameof(Lamp.Report)] },
                            invokeParams = [new ParamBundle(true), new ParamBundle("twice")],
                        }
                    );
                    panel.Add(new Ticker()).onFirstFrame.Wire(misfit.Invoke);
                }
            }
        );
        Scenes.Load("panel");
        Step();
    }

    /// <summary>
    /// Handlers run in the order they were added. The wrappers and the judge subscribed during the
    /// load, so "judged" comes before "sum", and the flag is already written when it is recorded.
    /// </summary>
    private void Track()
    {
        _sum.OnValueChanged += () => _heard.Add("sum");
        _product.OnValueChanged += () => _heard.Add("product");
        _judge.comparison.OnResultChanged += () => _heard.Add("judged");
    }

    /// <summary>
    /// The source member is named Value on the slider and on the flag, so one path serves both. An
    /// inner name makes the target path two steps long, as in speed then Value.
    /// </summary>
    private static SetRule Rule(
        EngineObject target,
        string member,
        string? inner = null,
        Converter.Type converter = Converter.Type.Double
    ) =>
        new()
        {
            getPath = [nameof(MonoSlider.Value)],
            setTarget = new() { target = target, path = inner is null ? [member] : [member, inner] },
            converter = new() { type = converter },
        };

    /// <summary>Holds a comparison while enabled and writes its result into a flag whenever it may have changed.</summary>
    private sealed class Judge : Behaviour
    {
        [Designer]
        public ValueComparison<ScriptableDoubleValueWrapper, ScriptableDoubleValueWrapper> comparison = new();

        [Designer]
        public MonoBool? output;

        protected override void OnEnable()
        {
            // Subscribing has to come before Setup, which announces once; the other way round the
            // flag would miss its starting value.
            comparison.OnResultChanged += Forward;
            comparison.Setup();
        }

        protected override void OnDisable()
        {
            comparison.CleanUp();
            comparison.OnResultChanged -= Forward;
        }

        private void Forward()
        {
            if (output != null)
                output.Value = comparison.IsTrue;
        }
    }

    private sealed class Lamp : Behaviour
    {
        public bool lit = false;
        public readonly List<string> reports = [];

        public void Report(string text, int times) => reports.Add($"{text} {times}");
    }

    /// <summary>Takes its parameters from a pack of its blueprint when it wakes.</summary>
    private sealed class Gauge : Behaviour
    {
        [Designer]
        public ParametersBlueprint? blueprint;

        /// <summary>
        /// Without a label the member's own name is looked up, here "speed"; Total needs its label
        /// because the entry is written in lower case.
        /// </summary>
        [ParameterLookup]
        public Parameter? speed = null;

        [ParameterLookup("total")]
        public AParameter? Total { get; set; }

        public bool unknownWanted;

        protected override void OnEnable()
        {
            var pack = blueprint!.Create();
            // Everything logged up to EndGroupLog is gathered into one line with a count, even
            // across several lookups.
            ParameterPackLookupHelper.BeginGroupLog();
            pack.ReflectToLookups(this);
            if (unknownWanted)
                pack.ReflectToLookups(new Unknown());
            ParameterPackLookupHelper.EndGroupLog();
        }
    }

    private sealed class Unknown
    {
        [ParameterLookup]
        public Parameter? unknown = null;
    }

    /// <summary>Raises its signal in its first frame.</summary>
    private sealed class Ticker : Behaviour
    {
        [Designer]
        public Signal onFirstFrame = new();

        protected override void OnUpdate()
        {
            // Switched off before the signal is raised: if a listener throws, the rest of this
            // method is skipped, and the component would otherwise raise and fail again in the
            // next frame.
            Enabled = false;
            onFirstFrame.Invoke();
        }
    }

    private sealed class Holder : Behaviour
    {
        [Designer]
        public List<Asset> assets = [];
    }
}
