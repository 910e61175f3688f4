using Engine.UI;
using Nimbra;
using Pellar;

namespace Tumblix;

/// <summary>
/// Counts down to an interstitial while the round waits. Opening it again starts the count afresh.
/// </summary>
public sealed class BreakAdsPopup : Popup
{
    private const int Seconds = 3;

    [Designer]
    internal Label txtTimeLoad = null!;

    private Routine? cor;
    private Action? _onClosed;

    public override void HidePopup()
    {
        StopRoutine(cor);
        _onClosed = null;
        base.HidePopup();
    }

    protected override void LoadData()
    {
        var info = (BreakAdsInfo)Data!;
        // A death during the count opens a break that leads nowhere; the player must still get where they were going.
        _onClosed = info.onClosed ?? _onClosed;
        StopRoutine(cor);
        cor = StartRoutine(Countdown(info));
    }

    private IEnumerator<Wait> Countdown(BreakAdsInfo info)
    {
        for (var left = Seconds; left > 0; left--)
        {
            Log.Info($"Countdown:{left}");
            txtTimeLoad.Text =
                $"The advertisement will load in {left} seconds.\nWe sincerely apologize for this inconvenience";
            // In real time: the round stands still meanwhile.
            yield return Wait.RealSeconds(1);
        }

        PellarAdsSdk.ShowInterstitial(_onClosed, info.A, [info.B, info.C]);
        HidePopup();
    }
}
