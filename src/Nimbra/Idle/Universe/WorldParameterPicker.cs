namespace Nimbra.Idle;

/// <summary>Names a parameter of the current world's pack.</summary>
[Serializable]
public class WorldParameterPicker : AParameterPicker
{
    public override ParametersBlueprint? Blueprint => ParametersBlueprintManager.Instance?.worldParams;

    /// <summary>None before a universe is active or while it has no current world, as on a first run.</summary>
    public override ParameterPack? Pack => Universes.Active?.CurrentWorld?.Parameters;
}
