using Nimbra.Idle;

namespace Nimbra.Tests;

/// <summary>A test of an idle universe whose worlds each keep a generator manager and a power-up.</summary>
public abstract class IdleTest : WorldTest
{
    protected IdleTest() => RegisterBlueprints();

    /// <summary>Resources belong to one run: a test that restarts registers them again.</summary>
    protected static void RegisterBlueprints()
    {
        var speed = new ParametersBlueprintEntry { label = "speed", constant = 1 };
        Resources.Register(
            ParametersBlueprintManager.ResourceName,
            new ParametersBlueprintManager
            {
                worldParams = new()
                {
                    entries =
                    [
                        speed,
                        new()
                        {
                            label = "income",
                            type = ParameterType.Product,
                            hasConstant = true,
                            constant = 1,
                            references = [speed.guid],
                        },
                    ],
                },
            }
        );
    }

    /// <summary>Worlds with save keys and file names of their own, alike in every build, as a game's assets are.</summary>
    protected static Universes NewUniverse(string? saveName = "universe.dat", int worlds = 2) =>
        new()
        {
            Name = "universe",
            saveName = saveName!,
            worlds = [.. Enumerable.Range(1, worlds).Select(NewWorld)],
        };

    protected static FarmWorld NewWorld(int number) =>
        new()
        {
            Name = $"world {number}",
            guid = $"world-{number}",
            saveName = $"world{number}.dat",
            farm = new()
            {
                guid = $"farm-{number}",
                generators =
                [
                    new()
                    {
                        Name = $"mill {number}",
                        guid = $"mill-{number}",
                        incrementIncomes = new(1, number),
                        levelUpCosts = new() { cash = new(10, 2, expo: true) },
                        maxLevel = 50,
                    },
                ],
            },
            boost = new() { guid = $"boost-{number}" },
        };

    public override void Dispose()
    {
        Universes.Active?.End();
        base.Dispose();
    }
}

/// <summary>A world that saves its generators and its power-up into its own file.</summary>
public sealed class FarmWorld : Nimbra.Idle.World
{
    [Designer]
    public DemoGeneratorManager farm = new();

    [Designer]
    public Boost boost = new();

    public override IEnumerable<ISaveable> AllSavables => [this, .. farm.AllSavables, boost];

    public override void WakeUp(Universes universe)
    {
        base.WakeUp(universe);
        farm.WakeUp(this);
        foreach (var generator in farm.generators)
            generator.WakeUp(farm);
        boost.WakeUp(this);
    }
}

public sealed class Boost : APowerup<Nimbra.Idle.World>;
