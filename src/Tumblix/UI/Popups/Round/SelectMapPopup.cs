/*
 * Builds an entry for each stage of the current mode at the first load and reuses them afterwards.
 * A load moves some entries to the end of the row, blocks the choice, and scrolls from one end to
 * the other; the tween's completion lifts the block. A click then reaches SetCurrentStage, which
 * stores the index in the mode and hides the dialog.
 */
using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>Shuffles the mode's stages, rolls past them, and lets the player pick one.</summary>
public sealed class SelectMapPopup : Popup
{
    private const int Shuffles = 3;
    private const float RollSeconds = 3;

    [Designer]
    internal Label _titleTxt = null!;

    [Designer]
    internal MapItem _mapItemPrefab = null!;

    [Designer]
    internal Transform _container = null!;

    [Designer]
    internal ScrollView _scrollRect = null!;

    [Designer]
    internal SceneObject _block = null!;

    [Designer]
    internal SceneObject _chooseMapGO = null!;

    private readonly List<MapItem> _maps = [];

    private static GameModeCSO _currentGameMode => GameManager.Mode;

    public void SetCurrentStage(int index)
    {
        AudioManager.PlayClick();
        _currentGameMode.SetCurrentStage(index);
        HidePopup();
    }

    protected override void LoadData()
    {
        if (_maps.Count == 0)
            Build();

        // Each pass sends one random entry to the end of the row. The same one can be drawn again,
        // so between one and three entries move.
        for (var i = 0; i < Shuffles; i++)
            _maps[Rng.Range(0, _maps.Count)].Transform.SiblingIndex = _container.Children.Count - 1;

        AllowChoice(false);
        _scrollRect.HorizontalNormalizedPosition = 0;
        Tween
            .Value(0f, 1f, RollSeconds, position => _scrollRect.HorizontalNormalizedPosition = position)
            .SetTarget(_scrollRect)
            .OnComplete(() => AllowChoice(true));
    }

    private void Build()
    {
        _titleTxt.Text = _currentGameMode.DisplayName;
        foreach (var (index, stage) in _currentGameMode.Config.Index())
        {
            var item = _mapItemPrefab.Instantiate(_container);
            // The index is the stage's place in the config, so an entry still selects its own
            // stage after it has been moved in the row.
            item.Initialize(stage.Visual, () => SetCurrentStage(index));
            _maps.Add(item);
        }
    }

    private void AllowChoice(bool allowed)
    {
        _block.Active = !allowed;
        _chooseMapGO.Active = allowed;
    }
}
