using Nimbra;

namespace Tumblix;

/// <summary>Tilts the player's board for as long as it touches a slope.</summary>
public sealed class PlayerSkateboardAutoBalancingView : DeckBalancingView<PlayerMove>
{
    protected override bool LeavesSurface(Contact ended) => ended.Tag == TagName.SlopeTag;
}
