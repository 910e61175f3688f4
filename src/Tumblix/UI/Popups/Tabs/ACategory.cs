namespace Tumblix;

/// <summary>One page of a tabbed dialog.</summary>
public abstract class ACategory : Behaviour
{
    /// <summary>Runs once, when the dialog is first shown.</summary>
    public abstract void Initialize();

    /// <summary>Brings the page up to date.</summary>
    public abstract void Populate();

    /// <summary>Tells the page whether its tab is the chosen one.</summary>
    public abstract void Selected(bool state);
}
