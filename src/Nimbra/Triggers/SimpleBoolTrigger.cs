namespace Nimbra;

/// <summary>Splits a flag into a signal for true and one for false.</summary>
public class SimpleBoolTrigger : Behaviour
{
    [Designer]
    public ConfigEvents events = new();

    public void OnValue(bool b)
    {
        events.onBool.Invoke(b);
        (b ? events.onTrue : events.onFalse).Invoke();
    }

    [Serializable]
    public sealed class ConfigEvents
    {
        [Designer]
        public BoolEvent onBool = new();

        [Designer]
        public Signal onTrue = new();

        [Designer]
        public Signal onFalse = new();
    }
}
