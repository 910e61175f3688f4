namespace Nimbra.Pathing;

/// <summary>Casts from its own object every frame and draws the result, for previews outside play or, when asked, in it.</summary>
public class LOSEditorDebug : Behaviour
{
    [Designer]
    public bool isOn;

    [Designer]
    public bool inGame;

    [Designer]
    public float eyeHeight = 1.35f;

    public LOSCaster? _caster;

    public bool Working => isOn && Caster != null && (inGame || !App.IsPlaying);

    private LOSCaster? Caster => _caster ??= GetComponent<LOSCaster>();

    protected override void OnUpdate()
    {
        if (!Working)
            return;
        var t = Transform;
        Caster!.CastAndBake(t.Position + t.Up * eyeHeight, t.Forward, t.Up);
        Caster.Render();
    }
}
