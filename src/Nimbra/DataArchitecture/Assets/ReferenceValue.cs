namespace Nimbra;

/// <summary>A field that a designer points either at a constant or at a value asset.</summary>
[Serializable]
public abstract class ReferenceValue
{
    [Designer]
    public bool useConstant;
}

/// <inheritdoc/>
[Serializable]
public abstract class ReferenceValue<T, K> : ReferenceValue
    where K : ScriptableValue<T>
{
    [Designer]
    public T constant = default!;

    [Designer]
    public K? reference;

    /// <summary>The asset's value at every read; the constant while no asset is set.</summary>
    public T Value => useConstant || reference == null ? constant : reference.Value;
}

[Serializable]
public class ReferenceDouble : ReferenceValue<double, ScriptableDouble>;

[Serializable]
public class ReferenceFloat : ReferenceValue<float, ScriptableFloat>;

[Serializable]
public class ReferenceInt : ReferenceValue<int, ScriptableInt>;

[Serializable]
public class ReferenceString : ReferenceValue<string?, ScriptableString>;

[Serializable]
public class ReferenceObject : ReferenceValue<EngineObject?, ScriptableEngineObject>;

[Serializable]
public class ReferenceColor : ReferenceValue<Color, ScriptableColor>;

[Serializable]
public class ReferenceVector2 : ReferenceValue<Vector2, ScriptableVector2>;

[Serializable]
public class ReferenceVector3 : ReferenceValue<Vector3, ScriptableVector3>;
