namespace Engine.UI;

/// <summary>What a tool's label shows.</summary>
public sealed record GuiContent(string? Text = "", Texture? Image = null, string? Tooltip = "")
{
    public static GuiContent None { get; } = new();
}
