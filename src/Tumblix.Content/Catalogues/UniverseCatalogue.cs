/*
 * Assembles the whole Universe object graph: settings, modes, item managers, boosters, reward
 * managers and tutorial. Create is the way in; it builds the boosters and vehicles first, because
 * the reward tables are made from them. Objects are then shared by reference, so a manager in SOs
 * is the same instance that the named fields and the reward tables use. Boosters and Tutorial
 * build their own small trees in the same way.
 */
using Nimbra.Tutorial;

namespace Tumblix.Content;

/// <summary>Puts the managers together. An <c>_id</c> names a node of the save file, so none may ever change.</summary>
internal static class UniverseCatalogue
{
    public static Universe Create()
    {
        // Held in a local because the reward tables and the SOs list must get one object. A second
        // call to Boosters() would make rewards refer to boosters outside the list.
        var boosters = Boosters();
        var skins = ItemCatalogues.Characters("3f6b91c2");
        var pogoSticks = ItemCatalogues.Vehicles("Pogo sticks", "8d20e7a4", Vehicles.PogoSticks());
        var skateboards = ItemCatalogues.Vehicles("Skateboards", "c45a0b19", Vehicles.Skateboards());
        var rewards = new RewardTables(boosters);
        return new()
        {
            Name = "Universe",
            saveName = "tumblix.sav",
            pogoVehicle = pogoSticks,
            skateboardVehicle = skateboards,
            SOs =
            [
                new UserConfigManagerCSO { Name = "Settings", _id = "1e7c54d0" },
                ModeCatalogue.Create("a93d26f8"),
                skins,
                pogoSticks,
                skateboards,
                boosters,
                new DailyLoginManagerCSO
                {
                    Name = "Login rewards",
                    _id = "52b8f3e1",
                    _dailyLoginSO = rewards.LoginDays(pogoSticks),
                },
                new TimeRewardManagerCSO
                {
                    Name = "Play-time rewards",
                    _id = "e0417a6d",
                    _timeRewards = rewards.PlayTimeSteps(skateboards),
                },
                new LuckySpinManagerCSO
                {
                    Name = "Lucky wheel",
                    _id = "7bc9d835",
                    _spinPieceSO = rewards.WheelPieces(),
                },
                Tutorial(),
            ],
        };
    }

    private static BoosterManangerCSO Boosters()
    {
        // Shared by the two boosters that set a duration; the skip booster leaves _duration alone.
        const int seconds = 30;
        var doubleJump = new DoubleJumpBoosterCSO
        {
            Name = "Double jump",
            _id = "d1f0a372",
            _duration = seconds,
        };
        var shifter = new ShifterBoosterCSO
        {
            Name = "Shifter",
            _id = "64e5c80b",
            _duration = seconds,
        };
        var skip = new SkipCheckpointBoosterCSO { Name = "Skip", _id = "b27a1f96" };
        // Each booster goes in twice, as a child and in a field of its own, and both must be the
        // same instance.
        return new()
        {
            Name = "Boosters",
            _id = "96fe08b3",
            _children = [doubleJump, shifter, skip],
            doubleJumpBoosterCso = doubleJump,
            _shifterBoosterCSO = shifter,
            skipCheckpointBoosterBoosterCso = skip,
        };
    }

    private static TutorialManagerCSO Tutorial()
    {
        var step = new TutorialStepCSO { Name = "Run, look and jump", _id = "48d3b5ae" };
        // One step object fills all three lists. Nothing here copies from one list to another, so
        // a further step must be added to each list it belongs in.
        var phase = new TutorialPhaseCSO
        {
            Name = "Controls",
            _id = "f5926c07",
            _children = [step],
            _steps = [step],
            _completionSteps = [step],
        };
        return new()
        {
            Name = "Tutorial",
            _id = "0ca84e5f",
            _children = [phase],
        };
    }
}
