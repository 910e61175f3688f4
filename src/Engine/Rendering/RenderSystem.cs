using Engine.UI;

namespace Engine;

/// <summary>
/// A world's enabled renderers and cameras, the light that they are drawn in, the sprite atlas, and the frame that is
/// prepared from them for the renderer.
/// </summary>
internal sealed partial class RenderSystem
{
    private readonly List<Renderer> _renderers = [];

    public static RenderSystem Current => World.Current.Rendering;

    public IReadOnlyList<Renderer> Renderers => _renderers;
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public Sky Sky { get; set; } = new();
    public float ShadowDistance { get; set; } = 45;
    public Dictionary<string, Texture> GlobalTextures { get; } = [];
    public GizmoSink Gizmos { get; } = new();
    public ImmediateDraws Immediate { get; } = new();
    public RenderTargets Targets { get; } = new();

    /// <summary>While image effects run: where their blits go, to be done after their camera has drawn.</summary>
    public List<ImagePass>? ImagePasses { get; set; }

    /// <summary>Null while there is no window. What was painted for one renderer is painted anew for the next.</summary>
    public IRenderDevice? Device
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field = value;
            LetGoOfPictures();
        }
    }

    /// <summary>The camera whose view is being prepared, if any.</summary>
    public Camera? CurrentCamera { get; private set; }

    public SpriteAtlas Atlas { get; } = new();

    /// <summary>Effects have a stream of their own, so that adding one does not change how a seeded run plays.</summary>
    public RandomSource EffectRandom { get; } = new(1);

    public Material DefaultMaterial => field ??= new Material { Name = "Default" };
    public Mesh Quad => field ??= Shapes.Quad();

    /// <summary>A round, soft-edged spot in the colour of whatever uses it.</summary>
    public Material SoftDot =>
        field ??= new Material
        {
            Name = "Soft dot",
            Texture = PaintSoftDot(),
            Unlit = true,
            Blend = BlendMode.Transparent,
        };

    /// <summary>Shows vertex colours with their alpha, from both sides.</summary>
    public Material Ribbon =>
        field ??= new Material
        {
            Name = "Ribbon",
            Unlit = true,
            DoubleSided = true,
            Blend = BlendMode.Transparent,
        };

    public void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        (_renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    private static Texture PaintSoftDot()
    {
        const int size = 64;
        var texture = new Texture(size, size) { Name = "Soft dot" };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var radius = (new Vector2(x, y) * 2 / (size - 1) - Vector2.One).Length();
            var t = Scalar.InverseLerp(1, 0.55f, radius);
            texture.SetPixel(x, y, new Color(1, 1, 1, t * t * (3 - 2 * t)));
        }
        return texture;
    }
}
