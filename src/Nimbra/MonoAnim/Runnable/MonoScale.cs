namespace Nimbra.MonoAnim;

/// <summary>Scales its object along the chosen axes.</summary>
public class MonoScale : AMonoTransformAnim
{
    private Vector3 _previous;

    protected override void DoRun()
    {
        _previous = Transform.LocalScale;
        TweenAxes(() => Transform.LocalScale, scale => Transform.LocalScale = scale);
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        Transform.LocalScale = _previous;
    }
}
