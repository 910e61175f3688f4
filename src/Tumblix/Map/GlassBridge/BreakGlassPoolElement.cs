namespace Tumblix;

/// <summary>The splinters of a shattering pane.</summary>
public sealed class BreakGlassPoolElement : GlassPoolElement;
