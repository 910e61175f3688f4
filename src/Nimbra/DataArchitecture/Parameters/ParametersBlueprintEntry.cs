namespace Nimbra;

/// <summary>One labelled parameter of a blueprint; a combiner entry names the entries it combines by their GUIDs.</summary>
[Serializable]
public class ParametersBlueprintEntry
{
    /// <summary>Blank labels take part in the graph, but the pack does not offer them.</summary>
    [Designer]
    public string? label;

    [Designer, GUID]
    public string guid = GUIDAttribute.Generate();

    [Designer]
    public ParameterType type;

    /// <summary>For a combiner: add a child that holds <see cref="constant"/>.</summary>
    [Designer]
    public bool hasConstant;

    /// <summary>A plain entry's value, or a combiner's constant child.</summary>
    [Designer]
    public float constant;

    [Designer]
    public List<string> references = [];

    /// <summary>Where a graph view draws it.</summary>
    [Designer]
    public Rect editorRect;

    public bool IsValue => type == ParameterType.Value;

    public bool IsEvaluator => !IsValue;

    /// <summary>A new parameter, or null when the type has no class.</summary>
    public AParameter? Create()
    {
        var parameter = type.CreateInstance();
        if (parameter is null)
            return null;
        parameter.name = label;
        if (IsValue)
            parameter.Value = constant;
        else if (hasConstant && parameter is AParameterCombiner combiner)
            combiner.AddParam(new Parameter(constant));
        return parameter;
    }

    public ParametersBlueprintEntry Duplicate(bool sameGUID)
    {
        var copy = (ParametersBlueprintEntry)MemberwiseClone();
        copy.references = [.. references ?? []];
        if (!sameGUID)
            copy.guid = GUIDAttribute.Generate();
        return copy;
    }
}
