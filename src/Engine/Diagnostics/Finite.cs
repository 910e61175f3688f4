namespace Engine;

/// <summary>Keeps NaN and infinity out of the world, where one would spread to everything it touches.</summary>
internal static class Finite
{
    public static bool Check(float value, string what, EngineObject owner) =>
        float.IsFinite(value) || Refuse(value, what, owner);

    public static bool Check(Vector3 value, string what, EngineObject? owner = null) =>
        value.IsAllFinite || Refuse(value, what, owner);

    public static bool Check(Quaternion value, string what, EngineObject owner) =>
        value.IsAllFinite || Refuse(value, what, owner);

    private static bool Refuse(object value, string what, EngineObject? owner)
    {
        Log.Error(
            $"Refused the {what} {value}{(owner is null ? "" : $" for '{owner.Name}'")}: it is not finite.",
            owner
        );
        return false;
    }
}
