/*
 * Passes a signal's argument on to a reflection target. The typed methods give each kind of signal
 * a matching signature and all lead to _Bridge, which decides what happens to failures, and from
 * there to _DoBridge, which does the write.
 */
namespace Nimbra;

/// <summary>Writes the value that a signal carries into a member chosen by name.</summary>
public class BridgeMethod : Behaviour
{
    [Designer]
    public ReflectionTarget? target;

    /// <summary>Logs a failed write instead of throwing it at the caller.</summary>
    [Designer]
    public bool safeTryCatch;

    public void BridgeBool(bool value) => _Bridge(value);

    public void BridgeInt(int value) => _Bridge(value);

    public void BridgeFloat(float value) => _Bridge(value);

    public void BridgeLong(long value) => _Bridge(value);

    public void BridgeDouble(double value) => _Bridge(value);

    public void BridgeString(string? value) => _Bridge(value);

    public void BridgeVector2(Vector2 value) => _Bridge(value);

    public void BridgeVector2Int(Vector2Int value) => _Bridge(value);

    public void BridgeVector3(Vector3 value) => _Bridge(value);

    public void BridgeVector3Int(Vector3Int value) => _Bridge(value);

    public void BridgeQuaternion(Quaternion value) => _Bridge(value);

    public void BridgeObject(EngineObject? value) => _Bridge(value);

    /// <summary>
    /// The filter catches only while safeTryCatch is set; otherwise the exception reaches the
    /// caller as it was thrown.
    /// </summary>
    public void _Bridge(object? value)
    {
        try
        {
            _DoBridge(value);
        }
        catch (Exception failure) when (safeTryCatch)
        {
            Log.Error(failure.Message, this);
        }
    }

    /// <summary>
    /// Without a target the assignment is skipped, so nothing is written or logged.
    /// </summary>
    public void _DoBridge(object? value) => target?.Value = value;
}
