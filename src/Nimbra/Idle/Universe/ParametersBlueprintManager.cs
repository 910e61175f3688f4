namespace Nimbra.Idle;

/// <summary>The blueprints of an idle game's parameter packs, found among the resources by its name.</summary>
public class ParametersBlueprintManager : Asset
{
    public const string ResourceName = "ParametersBlueprintManager";

    // Resources belong to one engine world, so the one kept is looked up again in the next.
    private static (WeakReference<Engine.World>? World, ParametersBlueprintManager? Manager) _instance;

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
            var world = Engine.World.Current;
            if (_instance.World?.TryGetTarget(out var kept) != true || kept != world || _instance.Manager == null)
                _instance = (new(world), Resources.Load<ParametersBlueprintManager>(ResourceName));
            return _instance.Manager;
        }
    }
}
