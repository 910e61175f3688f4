using Nimbra;

namespace Tumblix;

/// <summary>Dresses a bot in its skin.</summary>
public sealed class BotVisualView : View<BotVisual>
{
    internal const int SkinLayer = 10;

    [Designer]
    internal Transform _container = null!;

    public void ChangeVisual()
    {
        var visual = _container.ReplaceModel(Data.CurrentVisualPrefab);
        visual.SceneObject.ChangeLayerRecursively(SkinLayer);
        Data.InvokeOnBotVisualChanged(visual);
    }

    protected override void OnSetup() => ChangeVisual();
}
