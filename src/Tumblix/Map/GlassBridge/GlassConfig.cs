namespace Tumblix;

/// <summary>The colour of a pane's effects.</summary>
public sealed record GlassConfig(Color MainColor);
