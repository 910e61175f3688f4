namespace Nimbra;

/// <summary>Names one parameter of a pack, for designer-set references.</summary>
[Serializable]
public abstract class AParameterPicker
{
    [Designer]
    public string? paramName;

    public abstract ParametersBlueprint? Blueprint { get; }

    public abstract ParameterPack? Pack { get; }

    public virtual AParameter? Parameter => Pack?[paramName];
}

/// <summary>A picker whose blueprint the designer sets.</summary>
[Serializable]
public abstract class AManualParameterPicker : AParameterPicker
{
    [Designer]
    public ParametersBlueprint? blueprint;

    public override ParametersBlueprint? Blueprint => blueprint;
}
