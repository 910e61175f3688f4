namespace Tumblix.Content;

/// <summary>
/// Makes the sounds and pictures behind the first loading bar, a little each frame, so that nothing stutters later.
/// </summary>
internal sealed class HomePreparation(AudioManagerSO sounds)
{
    private Action[]? _chores;
    private int _done;

    /// <summary>Does the next piece of work, and returns the share that is done.</summary>
    public float Advance()
    {
        _chores ??= [.. Chores()];
        if (_done < _chores.Length)
            _chores[_done++]();
        return (float)_done / _chores.Length;
    }

    // The stages' pictures come last, by when the scenery in them has been modelled.
    private IEnumerable<Action> Chores() =>
        [
            StartSounds,
            StartBackgroundWork,
            .. Shaders.WarmUp(),
            .. Pictures(Universe.Current).Select(picture => (Action)(() => _ = picture.Texture)),
        ];

    private void StartSounds()
    {
        foreach (var clip in sounds.sfx.Values.Prepend(sounds.bgm[AudioManager.HomeMusic]))
            clip.Preload();
    }

    // Nothing waits for this: whoever needs a thing first makes it, and the other finds it done. With no window there
    // is nobody to feel a stutter.
    private static void StartBackgroundWork()
    {
        if (!Camera.CanRender)
            return;
        CodeWarmUp.Start(typeof(HomePreparation).Assembly, typeof(Universe).Assembly);
        Prop[] props = [.. Themes.All.SelectMany(theme => theme.Scenery)];
        Task.Run(() => LavaSurface.Material);
        Task.Run(() => Array.ConvertAll(props, prop => prop.Mesh));
    }

    private static IEnumerable<Sprite> Pictures(Universe universe)
    {
        InventoryItemCSO[] catalogues = [universe.SkinManager, universe.PogoVehicle, universe.SkateboardVehicle];
        return catalogues
            .SelectMany(catalogue => catalogue.Items)
            .Select(item => item.Icon)
            .Concat(HomeScreen.Cards)
            .Concat(universe.GameModeManager.GameModes.Select(mode => mode.Icon));
    }
}
