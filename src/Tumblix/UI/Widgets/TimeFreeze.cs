namespace Tumblix;

/// <summary>Stops game time for as long as it is active.</summary>
public sealed class TimeFreeze : Behaviour
{
    protected override void OnEnable() => Time.Hold(this);

    protected override void OnDisable() => Time.Release(this);
}
