namespace Nimbra;

/// <summary>Relays a clip's calls that carry one value or none.</summary>
public class AnimationClipEventTeller : Behaviour
{
    [Designer]
    public Signal onEvent = new();

    [Designer]
    public FloatEvent onFloatEvent = new();

    [Designer]
    public IntEvent onIntEvent = new();

    [Designer]
    public StringEvent onStringEvent = new();

    [Designer]
    public ObjectEvent onObjectEvent = new();

    public void OnEvent() => onEvent.Invoke();

    public void OnFloat(float f) => onFloatEvent.Invoke(f);

    public void OnInt(int i) => onIntEvent.Invoke(i);

    public void OnString(string s) => onStringEvent.Invoke(s);

    public void OnObject(EngineObject o) => onObjectEvent.Invoke(o);
}
