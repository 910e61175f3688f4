using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>The bar of the checkpoint box, with the button that opens it once it is full.</summary>
public sealed class BoxProgressionView : ProgressBarView
{
    [Designer]
    internal Image _fillBox = null!;

    [Designer]
    internal Button _claimBoxBtn = null!;

    public string TextProgress => $"{(Progress * 100).ToText()}%";
    public bool CanClaimBox => Progress == 1;

    protected override Image Fill => _fillBox;

    public void ClaimCheckpointBox()
    {
        if (!CanClaimBox)
            return;
        PopupManager.Current.ShowImmediately<CheckpointBoxPopup>();
        GameManager.Mode.ClaimCheckpointBox();
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        _claimBoxBtn.Clicked.AddListener(ClaimCheckpointBox);
    }
}
