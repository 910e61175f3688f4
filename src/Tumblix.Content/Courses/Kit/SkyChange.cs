namespace Tumblix.Content;

/// <summary>Blends the sky from theme to theme as the camera travels along a course.</summary>
internal sealed class SkyChange : Behaviour
{
    private const float BlendLength = 50;

    [Designer]
    internal Sky[] _skies = [];

    /// <summary>The z at which each sky has fully taken over.</summary>
    [Designer]
    internal float[] _borders = [];

    private Sky? _blend;

    public static SkyChange Along(IEnumerable<Site> sites)
    {
        Site[] firsts = [.. sites.DistinctBy(site => site.Theme)];
        return new()
        {
            _skies = [.. firsts.Select(site => site.Theme.Sky)],
            _borders = [.. firsts.Select(site => site.Bounds.Min.Z)],
        };
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var z = camera.Transform.Position.Z;
        var next = 1;
        while (next < _skies.Length - 1 && z > _borders[next])
            next++;
        _blend ??= new Sky();
        _blend.Blend(
            _skies[next - 1],
            _skies[next],
            Scalar.InverseLerp(_borders[next] - BlendLength, _borders[next], z)
        );
        Lighting.Sky = _blend;
    }
}
