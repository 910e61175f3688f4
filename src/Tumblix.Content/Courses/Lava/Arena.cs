namespace Tumblix.Content;

/// <summary>A place that the lava rises through.</summary>
/// <param name="theme">The world round it.</param>
/// <param name="furnish">Lays the ground and all that stands on it.</param>
/// <param name="flood">The height at which the lava stops.</param>
/// <param name="countdown">Seconds until the lava comes.</param>
/// <param name="rise">Seconds that it takes to rise.</param>
internal sealed class Arena(Theme theme, Action<Yard> furnish, float flood, float countdown, float rise)
{
    /// <summary>Where the rules put the lava back after a revive.</summary>
    private const float LowestLava = -5;

    /// <summary>Just under the ground, so that the floor is lava soon after the message says so.</summary>
    private const float FirstLava = -0.5f;

    /// <summary>How deep a racer wades before it burns, so that it is seen to touch the lava.</summary>
    private const float Wade = 0.15f;

    private const float SeaWidth = 900;

    public void Build(Stage stage)
    {
        var (place, bounds) = Lay(stage.Root);
        place.Add(new Overlook { _middle = bounds.Center, _safeHeight = flood });
        KillVolumes.AddNet(stage.Root, LowestLava - 3);
        stage.StartDelay = 0.1f;
        stage.Add(new MapSkyboxView { _skyboxMaterials = theme.Sky });
        stage.Add(
            new MapLavaView
            {
                _lava = AddLava(stage.Root, place, bounds),
                _targetPosition = Vector3.Up * flood,
                _delayTimer = countdown,
                _timer = rise,
                // Slow while a beginner is still finding a way up, and quick once there is only waiting left.
                _ease = Ease.InSine,
            }
        );
    }

    public Shot Pose(Transform set)
    {
        Lay(set);
        LavaSurface.AddTo(set.SceneObject.AddChild("Lava", Vector3.Up * 0.5f), SeaWidth);
        return new(new(5, 13, -13), new(0, flood * 0.45f, 16), 46) { Sky = theme.Sky };
    }

    private static Transform AddLava(Transform root, SceneObject place, Bounds ground)
    {
        var lava = KillVolumes.AddNet(root, FirstLava);
        lava.Name = "Lava";
        lava.Active = false;
        var surface = lava.AddChild("Surface", Vector3.Up * Wade);
        LavaSurface.AddTo(surface, SeaWidth);
        surface.Add(new Spread());
        surface.Add(new Drowning { _things = [.. place.GetComponentsInChildren<MeshRenderer>(includeInactive: true)] });
        lava.AddChild("Spatter", ground.Center.Flat).Add(Spatter(ground.Size with { Y = 0 }));
        return lava.Transform;
    }

    /// <summary>Glowing drops that leap out of the lava and fall back.</summary>
    private static ParticleEmitter Spatter(Vector3 area) =>
        new()
        {
            Mesh = Bits.Ember,
            SharedMaterial = Bits.Matte,
            Palette = [Paints.Gold, Paints.Orange],
            Shape = EmitterShape.Box,
            BoxSize = area,
            ConeAngle = 14,
            PlayOnEnable = true,
            Loop = true,
            Rate = 36,
            Lifetime = (0.9f, 1.3f),
            Speed = (4, 7.5f),
            Gravity = 11,
            Size = (0.25f, 0.6f),
            SizeOverLife = Bits.Linger,
        };

    private (SceneObject Place, Bounds Bounds) Lay(Transform root)
    {
        var place = new SceneObject("Arena", root);
        var (site, ground) = (new Site(place, theme), new Site(place.AddChild("Ground"), theme));
        furnish(new Yard(site, ground));
        site.Close();
        ground.Close();
        // Nothing lies under the ground to take its shadow, which would fill the whole shadow map.
        foreach (var piece in ground.Baked)
            piece.CastsShadows = false;
        var bounds = site.Bounds.Including(ground.Bounds);
        Scenery.Dress(place.Transform, theme, [bounds], seed: (int)flood, flood);
        return (place, bounds);
    }
}
