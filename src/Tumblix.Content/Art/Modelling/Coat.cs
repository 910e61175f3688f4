namespace Tumblix.Content;

/// <summary>What has been said about a model's look; whatever has not comes from the group around it.</summary>
internal readonly record struct Coat(Brush? Brush, bool ByFace, float? Glow, byte? Joint)
{
    public Coat Within(Coat group) =>
        new(Brush ?? group.Brush, Brush is null ? group.ByFace : ByFace, Glow ?? group.Glow, Joint ?? group.Joint);
}
