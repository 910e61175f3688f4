/*
 * Adds the stage's fill image, a caption and a log line to the shared progress bar, whose handler
 * still does the drawing.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>The bar of the checkpoints reached in this stage.</summary>
public sealed class StageProgressionView : ProgressBarView
{
    [Designer]
    internal Image _fillProgress = null!;

    /// <summary>
    /// The caption counts up to one less than the maximum: a value of 2 with a maximum of 6 reads
    /// 2/5. Without a counter, the mode's format gets a plain 0.
    /// </summary>
    public string TextProgress =>
        string.Format(
            GameManager.Mode.StageTextProgress,
            Data is null ? "0" : $"{Data.Value.ToText()}/{(Data.MaxValue - 1).ToText()}"
        );

    protected override Image Fill => _fillProgress;

    protected override void Data_OnValueChanged(double value)
    {
        Log.Info($"StageProgressionView/Data_OnValueChanged: {value.ToText()}/ {Progress.ToText()}");
        base.Data_OnValueChanged(value);
    }
}
