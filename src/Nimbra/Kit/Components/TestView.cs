namespace Nimbra;

/// <summary>A view that changes every frame, for trying bindings out.</summary>
public sealed class TestView : View
{
    [Designer]
    public string _testString = "";

    public string TestString => _testString;

    public int CountValue { get; }

    protected override void OnUpdate()
    {
        _testString = Time.Delta.ToText();
        TriggerChangedAll();
    }
}
