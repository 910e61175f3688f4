/*
 * Builds the current character's prefab under the container and announces the resulting model,
 * once at setup and again on each update event, so listeners can rebind to it.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Dresses the player in the equipped skin.</summary>
public class PlayerVisualView : View<PlayerVisual>
{
    [Designer]
    internal Transform _container = null!;

    protected override void OnSetup()
    {
        ChangeVisual();
        Data.OnUpdateCurrentVisual += ChangeVisual;
    }

    protected override void OnTeardown() => Data.OnUpdateCurrentVisual -= ChangeVisual;

    private void ChangeVisual() =>
        Data.InvokeOnPlayerVisualChanged(_container.ReplaceModel(Data.CurrentCharacter.Prefab));
}
