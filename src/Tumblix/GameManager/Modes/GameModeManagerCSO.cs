using Nimbra;

namespace Tumblix;

/// <summary>The modes, in the order of the home screen.</summary>
public sealed class GameModeManagerCSO : ComposedSO
{
    [Designer]
    internal GameModeCSO[] gameModes = [];

    public IReadOnlyList<GameModeCSO> GameModes => gameModes;
}
