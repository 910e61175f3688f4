namespace Nimbra;

/// <summary>A number asset computed from a constant and other number assets, recomputed whenever one announces.</summary>
public class ScriptableCombinerDouble : ScriptableDouble, ICombiner<double>
{
    [Designer]
    public double constant;

    [Designer]
    public List<ScriptableDouble?> variables = [];

    [Designer]
    public CombinerType type;

    private bool _recalculating;

    /// <summary>The last result; a write is refused and recalculates instead.</summary>
    public override double Value
    {
        set
        {
            SuperLog.LogError("You can't change combiner value directly. Instead this will recalculate.", this);
            Recalculate();
        }
    }

    public IEnumerable<object?> ObjectVariables => variables ?? [];

    public virtual double GetCombinedValue() => CombinerExt.Combine(type, constant, variables);

    public virtual string GetFormulaString() =>
        CombinerExt.Internal_GetFormulaString(type, constant, GetCombinedValue());

    /// <summary>Listens to every variable but itself; recalculates nothing yet.</summary>
    public virtual void Setup() => CombinerExt.Listen(this, variables, Recalculate);

    /// <summary>Announces even an unchanged result. A cycle of combiners comes back here, and is cut.</summary>
    public virtual void Recalculate() =>
        CombinerExt.Recalculate(this, ref _recalculating, static self => self._value = self.GetCombinedValue());

    public virtual void CleanUp() => CombinerExt.StopListening(this, variables, Recalculate);

    protected override void OnEnable() => Setup();

    protected override void OnDisable() => CleanUp();
}
