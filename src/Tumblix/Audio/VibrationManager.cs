using Nimbra;

namespace Tumblix;

/// <summary>Vibrates the device when the player's settings allow it.</summary>
public sealed class VibrationManager : SingletonMono<VibrationManager>
{
    [Designer]
    internal UserConfigManagerCSO userConfigManagerCSO = null!;

    public void Vibrate()
    {
        if (userConfigManagerCSO.HasVibration)
            Vibration.Vibrate();
    }
}
