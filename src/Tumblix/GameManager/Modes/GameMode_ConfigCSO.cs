using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>One stage of a mode, and whether it has been cleared.</summary>
public sealed class GameMode_ConfigCSO : ComposedSO
{
    [Designer]
    internal GamePlayControllerView prefab = null!;

    [Designer]
    internal GameMode_VisualSO visual = null!;

    /// <summary>How many checkpoints its round has; none where it has none.</summary>
    [Designer]
    internal int checkpoints;

    private bool isClear;

    public GamePlayControllerView Prefab => Template.Complete(prefab);
    public GameMode_VisualSO Visual => visual;
    public bool IsClear => isClear;
    public int Checkpoints => checkpoints;

    public void ClearStage() => isClear = true;

    public override void WakeUp()
    {
        base.WakeUp();
        isClear = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("IsClear", isClear);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        isClear = new SavedValues(data, Name).Flag("IsClear", false);
    }
}
