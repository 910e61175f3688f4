namespace Tumblix.Content;

/// <summary>
/// Makes the sounds and pictures behind the first loading bar, a little each frame, so that nothing stutters later.
/// </summary>
internal sealed class HomePreparation(AudioManagerSO sounds)
{
    private Sprite[]? _pictures;
    private int _done;

    /// <summary>Does the next piece of work, and returns the share that is done.</summary>
    public float Advance()
    {
        if (_pictures is null)
        {
            foreach (var clip in sounds.sfx.Values.Concat(sounds.bgm.Values))
                clip.Preload();
            _pictures = [.. Pictures(Universe.Current)];
        }
        else if (_done < _pictures.Length)
            _ = _pictures[_done++].Texture;
        return (float)_done / _pictures.Length;
    }

    private static IEnumerable<Sprite> Pictures(Universe universe)
    {
        InventoryItemCSO[] catalogues = [universe.SkinManager, universe.PogoVehicle, universe.SkateboardVehicle];
        return universe
            .GameModeManager.GameModes.Select(mode => mode.Icon)
            .Concat(catalogues.SelectMany(catalogue => catalogue.Items).Select(item => item.Icon));
    }
}
