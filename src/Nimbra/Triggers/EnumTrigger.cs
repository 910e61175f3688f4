using System.Globalization;

namespace Nimbra;

/// <summary>Switches members of other objects according to one enumeration value.</summary>
public class EnumTrigger : Behaviour
{
    public enum Modes
    {
        /// <summary>Every entry's target is told whether its value is the current one.</summary>
        SetBool,

        /// <summary>The entries for the current value write their objects; the others do nothing.</summary>
        SetObj,
    }

    [Designer]
    public bool triggerOnEnable;

    [Designer]
    public bool resetOnEnable;

    [Designer]
    public Modes mode;

    [Designer]
    public IntEvent onEnum = new();

    /// <summary>The full name of the enumeration, for tools that label the entries.</summary>
    [Designer]
    public string enumType = "";

    [Designer]
    public int startValue;

    [Designer]
    public List<Entry> entries = [];

    public int LastSetValue { get; private set; }

    public void SetEnum_Int(int value)
    {
        LastSetValue = value;
        Trigger();
    }

    public void SetEnum_Enum(Enum value) => SetEnum_Object(value);

    public void SetEnum_Object(object? value) => SetEnum_Int(Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public void Trigger()
    {
        onEnum.Invoke(LastSetValue);
        foreach (var entry in entries)
        {
            var matches = entry.value == LastSetValue;
            if (mode == Modes.SetBool)
                entry.target?.SetValue(matches);
            else if (mode == Modes.SetObj && matches)
                entry.targetObj?.SetValue(entry.obj);
        }
    }

    public Type? GetEnumType() =>
        string.IsNullOrEmpty(enumType)
            ? null
            : ReflectiveEnumerator.GetClassesByType<Enum>().Find(type => type.FullName == enumType);

    protected override void OnCreate() => LastSetValue = startValue;

    protected override void OnEnable()
    {
        if (resetOnEnable)
            SetEnum_Int(startValue);
        if (triggerOnEnable)
            Trigger();
    }

    /// <summary>What to write for one value.</summary>
    [Serializable]
    public sealed class Entry
    {
        [Designer]
        public int value;

        [Designer]
        public SingleReflectionTarget? target;

        [Designer]
        public SingleReflectionTarget? targetObj;

        [Designer]
        public EngineObject? obj;
    }
}
