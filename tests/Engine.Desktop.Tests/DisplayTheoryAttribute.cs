namespace Engine.Desktop.Tests;

/// <summary>A table of <see cref="DisplayFactAttribute"/> cases, which runs only when asked for, under Xvfb.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = new DisplayFactAttribute().Skip;
}
