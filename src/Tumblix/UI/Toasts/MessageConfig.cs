/*
 * Carries a toast's text and colour, with an optional title and icon.
 */
namespace Tumblix;

/// <summary>What a toast shows.</summary>
public readonly record struct MessageConfig(string Message, Color Color)
{
    public string Title { get; init; } = "";
    public Sprite? Icon { get; init; }
}
