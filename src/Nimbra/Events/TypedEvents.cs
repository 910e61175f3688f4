/*
 * Closes the generic Signal over one argument type per class, so that a field can be declared with
 * a plain, non-generic type. The classes add no members, and their behaviour comes entirely from
 * Signal.
 */
namespace Nimbra;

// Named signals of one argument, for designer fields.

public sealed class ObjectEvent : Signal<EngineObject>;

public sealed class StringEvent : Signal<string>;

public sealed class BoolEvent : Signal<bool>;

public sealed class DoubleEvent : Signal<double>;

public sealed class FloatEvent : Signal<float>;

public sealed class LongEvent : Signal<long>;

public sealed class IntEvent : Signal<int>;

public sealed class ColorEvent : Signal<Color>;

public sealed class Vector2Event : Signal<Vector2>;

public sealed class Vector3Event : Signal<Vector3>;

public sealed class Vector2IntEvent : Signal<Vector2Int>;

public sealed class Vector3IntEvent : Signal<Vector3Int>;
