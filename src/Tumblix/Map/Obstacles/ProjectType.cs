namespace Tumblix;

/// <summary>How a cannon's ball flies.</summary>
public enum ProjectType
{
    Straight,
    Parapola,
}
