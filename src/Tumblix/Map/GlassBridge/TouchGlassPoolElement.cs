namespace Tumblix;

/// <summary>The glint and chime of a pane that holds.</summary>
public sealed class TouchGlassPoolElement : GlassPoolElement
{
    private static readonly Vector3 FacingUp = new(-90, 0, 0);

    public override void Play(object? data = null, Action? callBack = null)
    {
        Checkpoint.PlayChime();
        Transform.LocalEulerAngles = FacingUp;
        base.Play(data, callBack);
    }
}
