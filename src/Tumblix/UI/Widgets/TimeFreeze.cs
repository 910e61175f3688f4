namespace Tumblix;

/// <summary>Stops game time for as long as its dialog is the topmost.</summary>
public sealed class TimeFreeze : Behaviour
{
    protected override void OnEnable() => Time.Hold(this);

    // A dialog on top may need time to count down or to bring in its buttons, and this one is out of reach until then.
    protected override void OnUpdate()
    {
        if (IsCovered())
            Time.Release(this);
        else
            Time.Hold(this);
    }

    protected override void OnDisable() => Time.Release(this);

    private bool IsCovered()
    {
        var dialogs = Transform.Parent!.Children;
        for (var i = Transform.SiblingIndex + 1; i < dialogs.Count; i++)
            if (dialogs[i].SceneObject.Active)
                return true;
        return false;
    }
}
