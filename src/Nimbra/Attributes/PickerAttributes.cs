namespace Nimbra;

/// <summary>Picks a layer of an animator.</summary>
public sealed class AnimatorLayerAttribute : InspectorAttribute
{
    public string? animatorPath;
}

/// <summary>Picks a parameter of an animator.</summary>
public sealed class AnimatorParamNameAttribute : InspectorAttribute
{
    public string? animatorPath;
}

/// <summary>Picks a state of an animator.</summary>
public sealed class AnimatorStateNameAttribute : InspectorAttribute
{
    public string? animatorPath;
}

/// <summary>Picks a component from an asset.</summary>
public sealed class AssetComponentPickerAttribute : InspectorAttribute;

/// <summary>Picks a member of the enumeration that another field names.</summary>
public sealed class EnumDynamicAttribute(string typePath) : InspectorAttribute
{
    public string typePathRelative = typePath;
}

/// <summary>Picks several members of an enumeration.</summary>
public sealed class EnumFlagsAttribute : InspectorAttribute;

/// <summary>Picks a layer.</summary>
public sealed class LayerAttribute : InspectorAttribute;

/// <summary>Picks the name of a locator.</summary>
public sealed class LocatorNameAttribute : InspectorAttribute;

/// <summary>Picks a range within limits.</summary>
public sealed class MinMaxAttribute(float min, float max) : InspectorAttribute
{
    public float MinLimit = min;
    public float MaxLimit = max;
}

/// <summary>Picks a navigation area.</summary>
public sealed class NavMeshAreaAttribute : InspectorAttribute;

/// <summary>Picks the name of a scene.</summary>
public sealed class SceneNameAttribute : InspectorAttribute;

/// <summary>Picks a rigid body from the scene.</summary>
public sealed class ScenePick_RigidBodyAttribute : InspectorAttribute;
