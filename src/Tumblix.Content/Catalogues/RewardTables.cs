/*
 * Defines what each source of rewards hands out. The public methods are plain tables, written with
 * small helpers: Jumps, Shifts, Skips, Character and Vehicle make single rewards, while Day, Step
 * and Piece wrap them and choose an icon. The boosters must have been filled in beforehand, since
 * their names are read as the rewards are made. Every call returns new objects.
 */
namespace Tumblix.Content;

/// <summary>What the login days, the play-time steps, the wheel and the checkpoint box give.</summary>
internal sealed class RewardTables(BoosterManangerCSO boosters)
{
    /// <summary>
    /// The order of rewards within a day matters for its icon: the pogo stick and the character
    /// come first so that they are shown instead of a gift or chest. The catalogue must hold at
    /// least one vehicle.
    /// </summary>
    public DailyRewardSO[] LoginDays(VehicleManagerCSO pogoSticks) =>
        [
            Day(Jumps(2)),
            Day(Shifts(2)),
            Day(Skips(2)),
            Day(Jumps(3), Shifts(2)),
            Day(Vehicle(pogoSticks, "Pogo stick"), Skips(1)),
            Day(Jumps(3), Shifts(3), Skips(3)),
            Day(Character(), Jumps(3), Shifts(3), Skips(3)),
        ];

    public TimeRewardSO[] PlayTimeSteps(VehicleManagerCSO skateboards) =>
        [
            Step(minutes: 1, Jumps(1)),
            Step(minutes: 3, Shifts(1)),
            Step(minutes: 5, Skips(2)),
            Step(minutes: 10, Jumps(2), Shifts(2)),
            Step(minutes: 15, Vehicle(skateboards, "Skateboard"), Skips(2)),
        ];

    /// <summary>The chances sum to 1.</summary>
    public SpinPieceSO[] WheelPieces() =>
        [
            Piece(0.2f, Jumps(1)),
            Piece(0.1f, Shifts(3)),
            Piece(0.18f, Skips(1)),
            Piece(0.06f, Jumps(5)),
            Piece(0.2f, Shifts(1)),
            Piece(0.08f, Skips(3)),
            Piece(0.14f, Jumps(2)),
            Piece(0.04f, Character()),
        ];

    public RewardSO[] CheckpointBox() => [Jumps(1), Shifts(2), Skips(1), Jumps(2), Shifts(1), Skips(2)];

    private BoosterRewardSO Jumps(int count) => Booster(boosters.DoubleJumpBooster, Icons.DoubleJump, count);

    private BoosterRewardSO Shifts(int count) => Booster(boosters.ShifterBooster, Icons.Shifter, count);

    private BoosterRewardSO Skips(int count) => Booster(boosters.SkipCheckpointBoosterBooster, Icons.Skip, count);

    /// <summary>
    /// Name and icon are copied out of the booster at this moment, so renaming it later leaves the
    /// reward as it was.
    /// </summary>
    private static BoosterRewardSO Booster(BoosterCSO booster, Sprite icon, int count) =>
        new()
        {
            _boosterCSO = booster,
            _name = booster.Name,
            _icon = icon,
            _value = count,
        };

    private static SkinRewardSO Character() =>
        new()
        {
            _randomSkin = true,
            _name = "New character",
            _icon = Icons.Mystery,
        };

    // The last model of its catalogue, which is the finest.
    private static VehicleRewardSO Vehicle(VehicleManagerCSO catalogue, string kind) =>
        new()
        {
            vehicleManager = catalogue,
            _vehicle = catalogue.Vehicles[^1],
            _name = kind,
            _icon = catalogue.Vehicles[^1].Icon,
        };

    private static DailyRewardSO Day(params RewardSO[] rewards) =>
        new()
        {
            rewards = rewards,
            _icon = IconOf(rewards),
            _claimedIcon = IconOf(rewards),
        };

    /// <summary>
    /// Takes minutes for legibility and stores seconds: 15 becomes 900.
    /// </summary>
    private static TimeRewardSO Step(int minutes, params RewardSO[] rewards) =>
        new()
        {
            _requireTime = minutes * 60,
            _rewards = rewards,
            _icon = IconOf(rewards),
        };

    /// <summary>
    /// Carries one reward, whose value and icon are repeated on the piece itself.
    /// </summary>
    private static SpinPieceSO Piece(float chance, RewardSO reward) =>
        new()
        {
            _ratio = chance,
            _value = reward.Value,
            rewards = [reward],
            _icon = reward.Icon,
        };

    /// <summary>
    /// Two rewards led by a booster show a gift, three a chest. Anything else shows its first
    /// reward: a lone booster its own icon, vehicle plus skips the vehicle, and the four rewards of
    /// the last login day the mystery character. An empty list throws.
    /// </summary>
    private static Sprite IconOf(RewardSO[] rewards) =>
        rewards switch
        {
            [BoosterRewardSO, _] => Icons.Gift,
            [BoosterRewardSO, _, _] => Icons.Chest,
            _ => rewards[0].Icon,
        };
}
