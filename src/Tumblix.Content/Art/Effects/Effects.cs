using Nimbra;

namespace Tumblix.Content;

/// <summary>The effects of a stage, and the bursts that all effects are made of. Each waits to be played.</summary>
internal static class Effects
{
    /// <summary>A fountain of paper and stars from the floor.</summary>
    public static ParticleEmitter Confetti(SceneObject parent, Vector3 position = default)
    {
        var paper = parent.AddChild("Confetti", position).Add(Fountain(Bits.Paper, 70, Paints.Rainbow));
        paper.SceneObject.AddChild("Stars").Add(Fountain(Bits.Star, 12, [Paints.Gold, Color.White]));
        return paper;
    }

    /// <summary>The pool's template for a pane that breaks.</summary>
    public static BreakGlassPoolElement GlassBreak() =>
        Pooled<BreakGlassPoolElement>(
            "Glass break",
            new ParticleEmitter
            {
                Mesh = Bits.Splinter,
                Shape = EmitterShape.Box,
                BoxSize = new(1.8f, 0.1f, 1.8f),
                ConeAngle = 55,
                Burst = 36,
                Lifetime = (0.6f, 0.95f),
                Speed = (2, 6),
                Gravity = 16,
                Spin = (200, 700),
                Size = (0.15f, 0.42f),
                SizeOverLife = Bits.Linger,
            },
            pitch: 0
        );

    /// <summary>
    /// The pool's template for a pane that holds. The rules pitch it up a right angle, which this undoes.
    /// </summary>
    public static TouchGlassPoolElement GlassTouch()
    {
        var glints = Ring(Bits.Star, 14, [Color.White]);
        (glints.Radius, glints.Gravity, glints.Lifetime) = (0.6f, -7, (0.55f, 0.85f));
        return Pooled<TouchGlassPoolElement>("Glass touch", glints, pitch: 90);
    }

    /// <summary>A ribbon behind something that moves, switched off to begin with.</summary>
    public static Trail Streak(SceneObject parent, Vector3 position, Color color, float width = 0.18f)
    {
        var streak = parent.AddChild("Streak", position);
        streak.Active = false;
        return streak.Add(
            new Trail
            {
                Lifetime = 0.25f,
                StartWidth = width,
                StartColor = color.WithAlpha(0.85f),
                EndColor = color.Lighter(0.6f).WithAlpha(0),
            }
        );
    }

    /// <summary>A ball of cloud that billows out and melts.</summary>
    public static ParticleEmitter Cloud(params Color[] palette) =>
        new()
        {
            Mesh = Bits.Puff,
            SharedMaterial = Bits.Matte,
            Palette = palette,
            Shape = EmitterShape.Sphere,
            Radius = 0.4f,
            Burst = 16,
            Lifetime = (0.35f, 0.6f),
            Speed = (3, 7),
            Drag = 6,
            Gravity = -2,
            Size = (0.45f, 0.85f),
            SizeOverLife = Bits.Pop,
        };

    /// <summary>Stars that fly out every way and drop.</summary>
    public static ParticleEmitter Stars(params Color[] palette) =>
        new()
        {
            Mesh = Bits.Star,
            Palette = palette,
            Shape = EmitterShape.Sphere,
            Radius = 0.3f,
            Burst = 18,
            Lifetime = (0.55f, 0.9f),
            Speed = (5, 9),
            Drag = 3.5f,
            Gravity = 6,
            Spin = (200, 500),
            Size = (0.22f, 0.42f),
            SizeOverLife = Bits.Linger,
        };

    /// <summary>A level ring that spreads from the feet.</summary>
    public static ParticleEmitter Ring(Mesh bit, int count, Color[] palette) =>
        new()
        {
            Mesh = bit,
            SharedMaterial = Bits.Matte,
            Palette = palette,
            Shape = EmitterShape.Ring,
            Radius = 0.28f,
            Burst = count,
            Lifetime = (0.35f, 0.5f),
            Speed = (4, 5.5f),
            Drag = 6,
            Gravity = -2,
            Spin = (100, 300),
            Size = (0.24f, 0.4f),
            SizeOverLife = Bits.Pop,
        };

    private static ParticleEmitter Fountain(Mesh bit, int count, Color[] palette) =>
        new()
        {
            Mesh = bit,
            Palette = palette,
            Radius = 1.5f,
            ConeAngle = 42,
            Burst = count,
            Lifetime = (1.2f, 2),
            Speed = (9, 17),
            Drag = 3,
            Gravity = 6,
            Spin = (250, 700),
            Size = (0.18f, 0.32f),
            SizeOverLife = Bits.Linger,
        };

    private static T Pooled<T>(string name, ParticleEmitter emitter, float pitch)
        where T : ParticlePoolElement, new() =>
        Template.Build(
            name,
            root =>
            {
                var source = root.AddChild("Particles");
                source.Transform.LocalEulerAngles = new(pitch, 0, 0);
                return root.Add(new T { particle = [source.Add(emitter)] });
            }
        );
}
