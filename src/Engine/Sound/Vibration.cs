namespace Engine;

/// <summary>Device vibration. A desktop has none, so requests are only counted.</summary>
public static class Vibration
{
    public static int Count => Sounds.System.Vibrations;

    public static void Vibrate() => Sounds.System.Vibrations++;
}
