namespace Nimbra;

/// <summary>A number asset computed from a constant and other number assets, recomputed whenever one announces.</summary>
public class ScriptableCombinerFloat : ScriptableFloat, ICombiner<float>
{
    [Designer]
    public float constant;

    [Designer]
    public List<ScriptableFloat?> variables = [];

    [Designer]
    public CombinerType type;

    private bool _recalculating;

    /// <summary>The last result; a write is refused and recalculates instead.</summary>
    public override float Value
    {
        set
        {
            SuperLog.LogError("You can't change combiner value directly. Instead this will recalculate.", this);
            Recalculate();
        }
    }

    public IEnumerable<object?> ObjectVariables => variables ?? [];

    public virtual float GetCombinedValue() => CombinerExt.Combine(type, constant, variables);

    public virtual string GetFormulaString() =>
        CombinerExt.Internal_GetFormulaString(type, constant, GetCombinedValue());

    /// <summary>Listens to every variable but itself; recalculates nothing yet.</summary>
    public virtual void Setup() =>
        CombinerExt.Internal_HelpModifyListen(
            this,
            variables,
            (ScriptableFloat variable) =>
            {
                variable.OnValueChanged -= Recalculate;
                if (variable != this)
                    variable.OnValueChanged += Recalculate;
            }
        );

    /// <summary>Announces even an unchanged result. A cycle of combiners comes back here, and is cut.</summary>
    public virtual void Recalculate()
    {
        if (_recalculating)
        {
            SuperLog.LogError($"Combiner {Name} depends on itself through its variables", this);
            return;
        }
        _recalculating = true;
        try
        {
            _value = GetCombinedValue();
            InvokeMainEvent();
        }
        finally
        {
            _recalculating = false;
        }
    }

    public virtual void CleanUp() =>
        CombinerExt.Internal_HelpModifyListen(
            this,
            variables,
            (ScriptableFloat variable) => variable.OnValueChanged -= Recalculate
        );

    protected override void OnEnable() => Setup();

    protected override void OnDisable() => CleanUp();
}
