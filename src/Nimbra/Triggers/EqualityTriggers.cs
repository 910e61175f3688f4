namespace Nimbra;

/// <summary>Is met by one flag.</summary>
public class BoolTrigger : AValueTrigger_Single<bool, BoolEvent, BoolTrigger.ConfigEvents>
{
    public sealed class ConfigEvents : AConfigEvents<bool, BoolEvent>;
}

/// <summary>Is met by one whole number.</summary>
public class IntTrigger : AValueTrigger_Single<int, IntEvent, IntTrigger.ConfigEvents>
{
    public sealed class ConfigEvents : AConfigEvents<int, IntEvent>;
}

/// <summary>Is met by one number, to the last bit.</summary>
public class FloatTrigger : AValueTrigger_Single<float, FloatEvent, FloatTrigger.ConfigEvents>
{
    public sealed class ConfigEvents : AConfigEvents<float, FloatEvent>;
}

/// <summary>Is met by one text, in the same letter case.</summary>
public class StringTrigger : AValueTrigger_Single<string, StringEvent, StringTrigger.ConfigEvents>
{
    public StringTrigger() => initValue = requiredValue = "";

    public sealed class ConfigEvents : AConfigEvents<string, StringEvent>;
}
