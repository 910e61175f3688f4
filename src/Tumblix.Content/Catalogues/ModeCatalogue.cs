/*
 * Assembles the catalogue of game modes from stage entries, animations, music and start and end
 * steps. Create lists the modes, Mode builds each one and completes its end step, and Stage turns
 * each entry into a config. The resulting objects are held twice, in _children and in their typed
 * fields, so both views lead to the same instances.
 */
namespace Tumblix.Content;

/// <summary>The six mini-games. A stage is saved under its position, so new ones go at the end.</summary>
internal static class ModeCatalogue
{
    /// <summary>
    /// The keys are fixed text rather than derived from position, so a mode keeps its _id when the
    /// list is reordered. Each call builds a new set of objects.
    /// </summary>
    public static GameModeManagerCSO Create(string key)
    {
        // The glass bridge's end stage replays the last stage, which is what a mode of one course needs too.
        GameModeCSO[] modes =
        [
            Mode(
                ModeNames.VaroDovavur,
                "2b71c9e4",
                GameMode.Checkpoint,
                Stages.VaroDovavur(),
                Animations.OnFoot,
                new StartStage_NormalSO { BGM = SoundBank.SkywardMusic },
                new EndStage_GlassBridgeCSO()
            ),
            Mode(
                ModeNames.RazoZodo,
                "e8063da5",
                GameMode.ClearMap,
                Stages.RazoZodo(),
                Animations.OnFoot,
                new StartStage_FallRaceSO { BGM = SoundBank.BounceMusic },
                new EndStage_FallRaceCSO()
            ),
            Mode(
                ModeNames.GlassBridge,
                "59fa4720",
                GameMode.ClearMap,
                Stages.GlassBridge(),
                Animations.OnFoot,
                new StartStage_GlassBridgeCSO { BGM = SoundBank.SkywardMusic },
                new EndStage_GlassBridgeCSO()
            ),
            Mode(
                ModeNames.Lava,
                "c3d58b6e",
                GameMode.ClearMap,
                Stages.Lava(),
                Animations.OnFoot,
                new StartStage_LavaSO { BGM = SoundBank.HotFeetMusic },
                new EndStage_LavaCSO()
            ),
            Mode(
                ModeNames.Pogo,
                "740e92fb",
                GameMode.Checkpoint,
                Stages.Pogo(),
                Animations.Pogo,
                new StartStage_PogoSO { BGM = SoundBank.BounceMusic },
                new EndStage_GlassBridgeCSO()
            ),
            Mode(
                ModeNames.Skateboard,
                "ab4c1683",
                GameMode.Checkpoint,
                Stages.Skateboard(),
                Animations.Skateboard,
                new StartStage_SkateboardSO { BGM = SoundBank.HotFeetMusic },
                new EndStage_GlassBridgeCSO()
            ),
        ];
        return new()
        {
            Name = "Modes",
            _id = key,
            _children = [.. modes],
            gameModes = modes,
        };
    }

    /// <summary>
    /// Writes a name and an _id into the end step it is given, so each mode needs an instance of
    /// its own: a shared one would keep the name of the last mode built.
    /// </summary>
    private static GameModeCSO Mode(
        string name,
        string key,
        GameMode progress,
        IEnumerable<StageEntry> entries,
        AnimatorController animations,
        StartStage_GameModeSO start,
        EndStage_GameModeCSO end
    )
    {
        // Select passes each entry's position to Stage as its second argument. The array fixes the
        // result, so that _children, config and the icon below use the same configs.
        GameMode_ConfigCSO[] stages = [.. entries.Select(Stage)];
        end.Name = $"{name} end";
        end._id = "e4d57a9e";
        // The first stage's picture stands for the whole mode, so a mode without stages throws
        // here. StageTextProgress is not an interpolated string: {0} stays in the text as a slot
        // for a value.
        return new()
        {
            Name = name,
            _id = key,
            _children = [.. stages, end],
            gameMode = progress,
            icon = stages[0].Visual.Icon,
            animatorController = animations,
            config = stages,
            startStage = start,
            endStage = end,
            StageTextProgress = "Checkpoint {0}",
        };
    }

    /// <summary>
    /// The position becomes four hex digits, so the eleventh stage of a mode gets 57a6000a.
    /// Counting restarts with each mode, so stages of different modes share these ids.
    /// </summary>
    private static GameMode_ConfigCSO Stage(StageEntry entry, int position) =>
        new()
        {
            Name = entry.Name,
            _id = $"57a6{position:x4}",
            prefab = entry.Template,
            checkpoints = entry.Checkpoints,
            visual = new GameMode_VisualSO { Name = entry.Name, Icon = entry.Picture },
        };
}
