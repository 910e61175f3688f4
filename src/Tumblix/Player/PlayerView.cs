using Nimbra;

namespace Tumblix;

/// <summary>The root of a player template. Its sub-views are the ability views.</summary>
public sealed class PlayerView : View<Player>
{
    [Designer]
    internal Transform _container = null!;

    /// <summary>The child that carries the skin and the facing; the root itself never turns.</summary>
    public Transform Container => _container;
}
