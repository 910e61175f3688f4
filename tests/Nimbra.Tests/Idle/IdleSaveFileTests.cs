/*
 * Checks that a universe survives unreadable or unsuitable save files and that loading a sound one
 * restores its state. Each test writes text straight to gameData.dat in the data folder,
 * initializes a universe from IdleTest and compares its diamonds, its current world and the logged
 * errors. The second test also saves after a failed load, to see that the damaged text is kept.
 */
using Nimbra.Idle;

namespace Nimbra.Tests;

public class IdleSaveFileTests : IdleTest
{
    /// <summary>
    /// The world index counts from 0, so 1 selects "world 2".
    /// </summary>
    private const string Record =
        """{"diamond": 5, "worldIndex": 1, "$type": "Nimbra.Idle.Universes+PersistentData"}""";

    /// <summary>
    /// Pairs a file's content with the start of the error it must cause. "Failed to load data from"
    /// means the file as a whole was refused, as with broken JSON or a type that is not accepted.
    /// "Loading universe" means the file was read but held no usable record for the universe, such
    /// as a missing key, another class's data or a diamond count of 1e999, which overflows a
    /// double.
    /// </summary>
    public static TheoryData<string, string> Damaged =>
        new()
        {
            { "", "Failed to load data from" },
            { "not json {", "Failed to load data from" },
            { "\u0000\u0001\u00ff garbage", "Failed to load data from" },
            { """{"dict": {"universe": {"diamond": 5, "worl""", "Failed to load data from" },
            { new string('[', 100_000), "Failed to load data from" },
            {
                """{"dict": {"universe": {"diamond": 1e999, "$type": "Nimbra.Idle.Universes+PersistentData"}}}""",
                "Loading universe"
            },
            {
                """{"dict": {"universe": {"diamond": "NaN", "$type": "Nimbra.Idle.Universes+PersistentData"}}}""",
                "Loading universe"
            },
            {
                """{"dict": {"universe": {"diamond": "lots", "$type": "Nimbra.Idle.Universes+PersistentData"}}}""",
                "Failed to load data from"
            },
            { """{"dict": {"universe": 12}}""", "Loading universe" },
            {
                """{"dict": {"universe": {"cash": 5, "$type": "Nimbra.Idle.World+PersistentData"}}}""",
                "Loading universe"
            },
            { """{"dict": {"other": """ + Record + "}}", "Loading universe" },
            { """{"dict": null}""", "Loading universe" },
            { "null", "Loading universe" },
            { """{"$type": "System.IO.FileInfo", "dict": {}}""", "Failed to load data from" },
            {
                """{"dict": {"universe": {"$type": "System.Diagnostics.Process, System"}}}""",
                "Failed to load data from"
            },
            {
                """{"dict": {"universe": {"a": 1, "$type": "Nimbra.Idle.IncrementNumber"}}}""",
                "Failed to load data from"
            },
            { """{"dict": {"universe": {"$type": "Nimbra.ParametersBlueprint"}}}""", "Failed to load data from" },
            { """{"dict": {"universe": {"$ref": 1}}}""", "Failed to load data from" },
        };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_hostile_file_gives_one_line_and_the_defaults(string content, string line)
    {
        SafeFile.Write(Path.Combine(DataFolder, "gameData.dat"), content);
        // With a blank save name the universe reads gameData.dat, the file written above.
        var universe = NewUniverse(saveName: " ");
        universe.Initialize();

        // Exactly one error is allowed, so a failure must not be reported again further up.
        Assert.StartsWith(line, Assert.Single(TakeErrors()).Text);
        Assert.Equal((0.0, null), (universe.Diamond.Value, universe.CurrentWorld));
    }

    [Fact]
    public void A_sound_file_loads_and_a_damaged_one_is_kept_aside_before_it_is_overwritten()
    {
        var path = Path.Combine(DataFolder, "gameData.dat");
        SafeFile.Write(path, """{"dict": {"universe": """ + Record + "}}");
        var universe = NewUniverse(saveName: "");
        universe.Initialize();
        Assert.Equal((5.0, "world 2"), (universe.Diamond.Value, universe.CurrentWorld?.Name));

        Restart();
        SafeFile.Write(path, "{ broken");
        universe = NewUniverse(saveName: "");
        universe.Initialize();
        Assert.Single(TakeErrors());
        // The failed load leaves the damaged file in place; it is this save that must first copy
        // it to the .damaged name.
        universe.Save(allWorld: false);
        Assert.Equal("{ broken", File.ReadAllText(path + ".damaged"));
    }
}
