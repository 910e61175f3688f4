namespace Nimbra.MonoAnim;

/// <summary>Turns its object: to absolute angles the short way, by relative ones the whole way.</summary>
public class MonoRotate : AMonoTransformAnim
{
    private Quaternion prevValue;

    protected override void DoRun()
    {
        prevValue = Transform.LocalRotation;
        var inWorld = AnimConfig.worldSpace;
        var (from, to) = Ends(inWorld ? Transform.EulerAngles : Transform.LocalEulerAngles);
        SetupTween(inWorld ? Transform.TweenRotate(to, Duration) : Transform.TweenLocalRotate(to, Duration), from);
    }

    protected override void DoRevert()
    {
        base.DoRevert();
        Transform.LocalRotation = prevValue;
    }
}
