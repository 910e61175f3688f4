namespace Nimbra.Idle;

/// <summary>The blueprints of an idle game's parameter packs, found among the resources by its name.</summary>
public class ParametersBlueprintManager : Asset
{
    public const string ResourceName = "ParametersBlueprintManager";

    // Resources belong to one engine world, so the one kept is looked up again in the next.
    private static readonly WorldLocal<ParametersBlueprintManager> Loaded = new();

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
    public static ParametersBlueprintManager? Instance
    {
        get
        {
            if (Loaded.Peek() is { } kept && kept != null)
                return kept;
            var found = Resources.Load<ParametersBlueprintManager>(ResourceName);
            Loaded.Value = found!;
            return found;
        }
    }
}
