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

    public GamePlayControllerView Prefab => Template.Complete(prefab);
    public GameMode_VisualSO Visual => visual;
    public bool IsClear { get; private set; }

    public void ClearStage() => IsClear = true;

    public override void WakeUp()
    {
        base.WakeUp();
        IsClear = false;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("IsClear", IsClear);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        IsClear = data.Get("IsClear", false);
    }
}
