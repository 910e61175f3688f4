namespace Engine;

/// <summary>A behaviour that draws in the immediate-mode pass at the end of every frame while it is enabled.</summary>
public abstract class GuiBehaviour : Behaviour
{
    /// <summary>Called in order of enabling; <see cref="Gui.Event"/> tells which pass it is.</summary>
    protected abstract void OnGui();

    internal void DrawGui() => OnGui();

    protected override void OnEnable() => World.Current.Gui.Add(this);

    protected override void OnDisable() => World.Current.Gui.Remove(this);
}
