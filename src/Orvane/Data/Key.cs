namespace Orvane;

/// <summary>The cipher's key and initialisation vector, derived from the stored key material.</summary>
internal static class Key
{
    public static byte[] key => Derive(OrvaneSettings.Current.key, OrvaneSettings.Current.keyFactor);

    public static byte[] vector => Derive(OrvaneSettings.Current.vector, OrvaneSettings.Current.vectorFactor);

    private static byte[] Derive(byte[] stored, byte factor) => Array.ConvertAll(stored, b => (byte)(b * factor));
}
