namespace Nimbra;

/// <summary>Points at a pack, or at a blueprint whose packs a tool is to show.</summary>
public class ParameterPackViewer : Behaviour
{
    [Designer]
    public ReflectionTarget target = new();

    /// <summary>A blueprint gives a new pack on every read.</summary>
    public ParameterPack? Pack =>
        target?.Value switch
        {
            ParametersBlueprint blueprint when blueprint != null => blueprint.Create(),
            ParameterPack pack => pack,
            _ => null,
        };
}
