namespace Nimbra;

/// <summary>Turns a stream of values into the moments at which a condition starts or stops holding.</summary>
public abstract class AValueTrigger : Behaviour
{
    public virtual void TryInit() { }

    /// <summary>The signals of a trigger, in the order in which they are raised.</summary>
    [Serializable]
    public abstract class AConfigEvents<T, TUevent>
        where TUevent : Signal<T>, new()
    {
        [Designer]
        public TUevent onValue = new();

        [Designer]
        public BoolEvent onCondition = new();

        [Designer]
        public Signal onMeet = new();

        [Designer]
        public Signal onFail = new();

        [Designer]
        public BoolEvent onConditionChange = new();

        [Designer]
        public Signal onNewlyMeet = new();

        [Designer]
        public Signal onNewlyFail = new();
    }
}

/// <summary>A trigger for values of one type. It reacts even while disabled.</summary>
public abstract class AValueTrigger<T, TUevent, TEvents> : AValueTrigger
    where TUevent : Signal<T>, new()
    where TEvents : AValueTrigger.AConfigEvents<T, TUevent>, new()
{
    [Designer]
    public TEvents events = new();

    /// <summary>What the first value is compared with, to tell whether the result is new.</summary>
    [Designer]
    public T initValue = default!;

    public TEvents Events => events;

    public T InitValue => initValue;

    public bool Inited { get; private set; }

    public T LastValue { get; private set; } = default!;

    public override void TryInit()
    {
        if (!Inited)
            (Inited, LastValue) = (true, initValue);
    }

    public virtual void OnValue(T value)
    {
        TryInit();
        var met = CheckMeet(value);
        events.onValue.Invoke(value);
        events.onCondition.Invoke(met);
        (met ? events.onMeet : events.onFail).Invoke();
        if (met != CheckMeet(LastValue))
        {
            events.onConditionChange.Invoke(met);
            (met ? events.onNewlyMeet : events.onNewlyFail).Invoke();
        }
        LastValue = value;
    }

    public abstract bool CheckMeet(T value);
}
