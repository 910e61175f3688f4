namespace Nimbra;

/// <summary>The framework does no probing of its own: it takes the network to be there.</summary>
public static class InternetUtils
{
    public static bool IsAvailable() => true;
}
