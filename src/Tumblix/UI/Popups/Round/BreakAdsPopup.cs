using Engine.UI;
using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>Counts down to an interstitial. Opening it again starts the count afresh.</summary>
public sealed class BreakAdsPopup : Popup
{
    private const int Seconds = 3;

    [Designer]
    internal Label txtTimeLoad = null!;

    public override void HidePopup()
    {
        StopAllRoutines();
        base.HidePopup();
    }

    protected override void LoadData()
    {
        StopAllRoutines();
        StartRoutine(Countdown((BreakAdsInfo)Data!));
    }

    private IEnumerator<Wait> Countdown(BreakAdsInfo info)
    {
        for (var left = Seconds; left > 0; left--)
        {
            Log.Info($"Countdown:{left}");
            txtTimeLoad.Text =
                $"The advertisement will load in {left} seconds.\nWe sincerely apologize for this inconvenience";
            yield return Wait.Seconds(1);
        }

        PellarAdsSdk.ShowInterstitial(info.onClosed, info.A, [info.B, info.C]);
        HidePopup();
    }
}
