namespace Nimbra;

/// <summary>The pointer and the keys, whatever the device.</summary>
public static class InputUtils
{
    public static bool IsPressing() => Input.IsMouseHeld() || Input.TouchCount > 0;

    public static bool GetKey(Key key) => Input.IsHeld(key);

    public static bool GetKeyDown(Key key) => Input.WasPressed(key);

    public static bool GetKeyUp(Key key) => Input.WasReleased(key);
}
