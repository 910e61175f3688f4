namespace Nimbra;

/// <summary>One copy from a member of the data, through a converter, to a member of some object.</summary>
[Serializable]
public class BindingTarget
{
    /// <summary>The name of the data's member.</summary>
    [Designer]
    public string Value = "";

    [Designer]
    public BindingMember Target = new();

    [Designer]
    public DataConverter Converter = new();

    private readonly Wrapper _source = new();

    /// <summary>Whether both members were found. A miss is silent, so content should check this in its tests.</summary>
    public bool IsValid => _source.IsValid && Target.IsValid;

    public void Init(Type? dataType, EngineObject? context)
    {
        _source.Init(dataType, Value, context);
        Target.Setup(null);
    }

    public void Bind(object? data) => Target.SetValue(Converter.Convert(_source.GetValue(data)));
}
