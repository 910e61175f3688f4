namespace Tumblix.Content;

/// <summary>
/// Draws one thing of each kind behind the loading screen. A graphics driver compiles a shader when it first draws with
/// it, which takes several frames' time: too long for the middle of a race, or for all of them at once.
/// </summary>
internal sealed class Rehearsal
{
    private static readonly Mesh Ball = Shapes.Sphere(segments: 4, rings: 2);
    private static readonly Color Faint = Color.White.WithAlpha(0.5f);

    private static readonly Action<SceneObject>[] Kinds =
    [
        _ => { },
        actor => actor.Show(Ball).ReceivesShadows = false,
        actor => actor.Show(Ball),
        actor => actor.Show(Ball).Tint = Faint,
        actor => actor.Show(Ball, Clouds.Vapour),
        actor => actor.Show(Ball, Clouds.Vapour).Tint = Faint,
        actor =>
            actor.Add(
                new JointedRenderer
                {
                    Mesh = Ball,
                    Joints = [actor.Transform],
                    ReceivesShadows = false,
                }
            ),
        actor => actor.Add(new ParticleEmitter { PlayOnEnable = true, Rate = 120 }),
        actor => Waterfall.AddTo(actor.Transform, Themes.Meadow.Terrain, islandRadius: 1),
        actor => actor.Show(Ball, LavaSurface.Material),
    ];

    private readonly Camera _camera = new SceneObject(nameof(Rehearsal)).Add<Camera>();
    private readonly RenderTexture _film = new(8, 8);

    /// <summary>Each is one frame's work. There are none without a window.</summary>
    public static IEnumerable<Action> Acts()
    {
        if (!Camera.CanRender)
            yield break;
        var rehearsal = new Rehearsal();
        foreach (var kind in Kinds)
        {
            yield return () => rehearsal.Show(kind);
            yield return rehearsal.Photograph;
        }
        yield return rehearsal.End;
    }

    private void Show(Action<SceneObject> kind) => kind(_camera.SceneObject.AddChild("Actor", Vector3.Forward * 10));

    // The studio's pictures are multisampled where the window's may not be, which makes for other shaders.
    private void Photograph()
    {
        _camera.Target = _film;
        _camera.Render();
        _camera.Target = null;
    }

    private void End()
    {
        _camera.SceneObject.DestroyNow();
        _film.DestroyNow();
    }
}
