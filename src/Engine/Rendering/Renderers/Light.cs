namespace Engine;

/// <summary>A light that shines along its forward axis; one that follows the sky is the sky's sun.</summary>
public sealed class Light : Behaviour
{
    [field: Designer]
    public Color Color { get; set; } = Color.White;

    [field: Designer]
    public float Intensity { get; set; } = 1;

    /// <summary>Turns it each frame the way the sun of <see cref="Lighting.Sky"/> shines, and gives it the sun's colour.</summary>
    [field: Designer]
    public bool FollowsSky { get; set; }

    /// <summary>The first enabled light of the world, in the order they were enabled; null when there is none.</summary>
    public static Light? FirstActive => RenderSystem.Current.Lights.Count > 0 ? RenderSystem.Current.Lights[0] : null;

    /// <summary>The way its light travels.</summary>
    public Vector3 Direction => Transform.Forward;

    protected override void OnEnable()
    {
        RenderSystem.Current.Lights.Add(this);
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    protected override void OnDisable() => RenderSystem.Current.Lights.Remove(this);

    private void Follow()
    {
        if (!FollowsSky)
            return;
        var sky = Lighting.Sky;
        Transform.Rotation = Quaternion.LookRotation(-sky.SunDirection);
        Color = sky.SunLight;
    }
}
