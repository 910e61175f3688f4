/*
 * Closes the generic ValueWrapper over one giver type per class and adds no members. Reading,
 * caching and listening come from that base, so a change there reaches all of these wrappers
 * alike.
 */
namespace Nimbra;

// The wrappers of the values givers, one for each.

[Serializable]
public class MonoBoolValueWrapper : ValueWrapper<MonoBool>;

[Serializable]
public class MonoIntValueWrapper : ValueWrapper<MonoInt>;

[Serializable]
public class MonoFloatValueWrapper : ValueWrapper<MonoFloat>;

[Serializable]
public class MonoDoubleValueWrapper : ValueWrapper<MonoDouble>;

[Serializable]
public class ScriptableBoolValueWrapper : ValueWrapper<ScriptableBool>;

[Serializable]
public class ScriptableIntValueWrapper : ValueWrapper<ScriptableInt>;

[Serializable]
public class ScriptableFloatValueWrapper : ValueWrapper<ScriptableFloat>;

[Serializable]
public class ScriptableDoubleValueWrapper : ValueWrapper<ScriptableDouble>;
