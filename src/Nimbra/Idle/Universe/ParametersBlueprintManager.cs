namespace Nimbra;

/// <summary>The blueprints of an idle game's parameter packs, found among the resources by its name.</summary>
public class ParametersBlueprintManager : Asset
{
    public const string ResourceName = "ParametersBlueprintManager";

    private static readonly LiveReference<ParametersBlueprintManager> _instance = new();

    /// <summary>The blueprint of each world's pack, the one the kit uses.</summary>
    [Designer]
    public ParametersBlueprint? worldParams;

    [Designer]
    public ParametersBlueprint? shopParams;

    [Designer]
    public ParametersBlueprint? sectionParams;

    [Designer]
    public ParametersBlueprint? cageParams;

    /// <summary>Loaded on first use and kept; none when the resources hold none.</summary>
    public static ParametersBlueprintManager? Instance =>
        _instance.Target ??= Resources.Load<ParametersBlueprintManager>(ResourceName);
}
