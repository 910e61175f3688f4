namespace Tumblix.Content;

/// <summary>
/// Keeps the backdrop round the camera, and on a course of several themes turns one into the next as the camera
/// travels: the sky and the clouds change colour, and the old peaks sink while the new ones rise.
/// </summary>
[ExecutionOrder(AfterCameras)]
internal sealed class Horizon : Behaviour
{
    private const int AfterCameras = 2000;
    private const float BlendLength = 50;

    /// <summary>In the order of the course.</summary>
    [Designer]
    internal Skyline[] _skylines = [];

    [Designer]
    internal MeshRenderer _clouds = null!;

    private (int Next, float Share) _shown = (-1, 0);
    private Sky? _sky;
    private Mesh? _blendedClouds;

    public void CentreOn(Vector3 eye)
    {
        Transform.Position = eye;
        if (_skylines.Length == 1)
            return;
        var next = 1;
        while (next < _skylines.Length - 1 && eye.Z > _skylines[next].Border)
            next++;
        var share = Scalar.InverseLerp(_skylines[next].Border - BlendLength, _skylines[next].Border, eye.Z);
        if (_shown != (next, share))
            Blend(next, share);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        CentreOn(camera.Transform.Position);
        if (_sky is not null)
            Lighting.Sky = _sky;
    }

    private void Blend(int next, float share)
    {
        _shown = (next, share);
        for (var i = 0; i < _skylines.Length; i++)
            _skylines[i]
                .Show(
                    i == next ? share
                    : i == next - 1 ? 1 - share
                    : 0
                );

        var (from, to) = (_skylines[next - 1], _skylines[next]);
        (_sky ??= new()).Blend(from.Sky, to.Sky, share);

        // The clouds of all themes have one shape.
        _clouds.Mesh = _blendedClouds ??= from.Clouds.Clone();
        var colors = _blendedClouds.Colors;
        for (var i = 0; i < colors.Length; i++)
            colors[i] = Color.Lerp(from.Clouds.Colors[i], to.Clouds.Colors[i], share);
        _blendedClouds.MarkChanged();
    }
}
