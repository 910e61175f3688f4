namespace Nimbra;

/// <summary>
/// Says, once a world for each kind of picture, that a picture drawn on the render device came out blank for want of
/// one: without a window nothing is drawn, and the pictures would otherwise be blank without a word.
/// </summary>
internal static class DeviceAbsence
{
    private static readonly WorldLocal<HashSet<string>> Said = new(() => []);

    /// <summary>True when there is a device; otherwise the blank pictures of this kind are reported once.</summary>
    public static bool Check(string pictures)
    {
        if (Camera.CanRender)
            return true;
        if (Said.Value.Add(pictures))
            Log.Warning($"There is no render device, so {pictures} come out blank.");
        return false;
    }
}
