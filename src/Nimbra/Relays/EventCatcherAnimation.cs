namespace Nimbra;

/// <summary>Relays a clip's calls that carry a text, a number or both.</summary>
public class EventCatcherAnimation : Behaviour
{
    [Designer]
    public StringEvent stringEvents = new();

    [Designer]
    public FloatEvent floatEvents = new();

    [Designer]
    public Signal<string, float> stringFloatEvents = new();

    public void AnimEventString(string s) => stringEvents.Invoke(s);

    public void AnimEventFloat(float f) => floatEvents.Invoke(f);

    public void AnimEventStringFloat(string s, float f) => stringFloatEvents.Invoke(s, f);
}
