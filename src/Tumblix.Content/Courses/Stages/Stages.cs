namespace Tumblix.Content;

/// <summary>The stages of every mode, a file to each mode.</summary>
internal static partial class Stages
{
    private const int PictureWidth = 368;
    private const int PictureHeight = 230;

    /// <summary>A stage of checkpoints, with chests of what its racers wear or ride.</summary>
    /// <param name="name">What the stage is called.</param>
    /// <param name="kind">Who races on it.</param>
    /// <param name="checkpoints">
    /// How many sections the course has. A save is held to it at boot, long before the course is written down, so the
    /// course is checked against it when it is.
    /// </param>
    /// <param name="course">
    /// Writes down its sections. The catalogue is made at boot, before the first picture, and a course is first needed
    /// for the stage's picture, behind the loading bar.
    /// </param>
    /// <param name="pictured">The section that its picture looks along.</param>
    private static StageEntry OfCourse(
        string name,
        RoundKind kind,
        int checkpoints,
        Func<Course> course,
        int pictured = 0
    )
    {
        var written = new Lazy<Course>(() =>
            course() is var laid && laid.Checkpoints == checkpoints
                ? laid
                : throw new InvalidOperationException(
                    $"{name} has {laid.Checkpoints} checkpoints, and its entry says {checkpoints}."
                )
        );
        return new(
            name,
            RoundTemplate.Create(
                name,
                kind,
                stage =>
                {
                    written.Value.Build(stage);
                    stage.Add(ChestsFor(kind, Chests.Create(stage.Root.SceneObject)));
                }
            ),
            Picture(name, set => ShotOf(written.Value.Lay(set, count: 3, first: pictured)[0])),
            checkpoints
        );
    }

    private static Sprite Picture(string name, Func<Transform, Shot> build) =>
        Studio.Photograph(name, PictureWidth, PictureHeight, build);

    private static Shot ShotOf(Site section)
    {
        var start = section.Line[1].Position;
        return new(start + new Vector3(7, 7, -1), start + new Vector3(-1, 0.5f, 13), 48) { Sky = section.Theme.Sky };
    }

    private static SecretChestView ChestsFor(RoundKind kind, SecretChest chest) =>
        kind switch
        {
            RoundKind.Pogo => VehicleChests(Universe.Current.PogoVehicle, chest),
            RoundKind.Skateboard => VehicleChests(Universe.Current.SkateboardVehicle, chest),
            _ => new SkinSecretChestView { secretChest = chest, _skinReward = new SkinRewardSO() },
        };

    private static VehicleSecretChestView VehicleChests(VehicleManagerCSO catalogue, SecretChest chest) =>
        new()
        {
            secretChest = chest,
            _reward = new VehicleRewardSO { vehicleManager = catalogue },
        };
}
