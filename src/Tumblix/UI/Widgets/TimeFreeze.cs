namespace Tumblix;

/// <summary>Stops game time while it is active. Several can overlap: time runs again when the last one goes.</summary>
public sealed class TimeFreeze : Behaviour
{
    private static int s_holders;

    protected override void OnEnable()
    {
        s_holders++;
        Time.Scale = 0;
    }

    protected override void OnDisable()
    {
        if (--s_holders == 0)
            Time.Scale = 1;
    }
}
