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

    private readonly Wrapper wrapper = new();

    /// <summary>Whether both members were found. A miss is silent, so content should check this in its tests.</summary>
    public bool IsValid => wrapper.IsValid && Target.IsValid;

    public void Init(Type? dataType, EngineObject? context)
    {
        wrapper.Init(dataType, Value, context);
        Target.Setup(null);
    }

    public void Bind(object? data) => Target.SetValue(Converter.Convert(wrapper.GetValue(data)));
}
