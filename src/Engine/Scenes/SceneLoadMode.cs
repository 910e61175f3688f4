namespace Engine;

/// <summary>What a load does with the scenes that are open.</summary>
public enum SceneLoadMode
{
    Replace,

    /// <summary>They stay, and the active scene remains the active one.</summary>
    Add,
}
