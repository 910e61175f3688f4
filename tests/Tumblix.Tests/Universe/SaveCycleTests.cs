/*
 * Exercises the save file from writing to reading back: what is stored, when it is written, and
 * what becomes of a file that is damaged or holds values the game would not write. The usual path
 * is to launch, change some state, quit, edit the file through PersistentDataStorage, launch
 * again, and then compare the state, the logged errors and the copies kept aside. Each asset has
 * its own node in a tree of PersistentData, reached by the keys of the assets above it and then
 * its own. RelaunchWith and PathTo do that editing and addressing for most tests.
 */
using Core.Data;

namespace Tumblix.Tests;

public sealed class SaveCycleTests : GameTest
{
    private string SavePath => Path.Combine(DataFolder, "tumblix.sav");

    [Fact]
    public void Progress_of_every_kind_survives_a_restart()
    {
        Launch();
        Universe.UserConfigManager.ChangeSound();
        // Twelve characters with an accented letter, a hyphen and an underscore, all of which must
        // come back unchanged.
        Universe.UserConfigManager.SetUsername("Zoë-Ana_1234");
        Universe.SkinManager.Characters[9].Purchase();
        Universe.SkinManager.Equip(9);
        // A skin that is only tried must not come back as owned or equipped, so 3 is missing from
        // the expectations below.
        Universe.SkinManager.Try(3);
        Universe.PogoVehicle.Vehicles[2].Purchase();
        Universe.BoosterMananger.ShifterBooster.AddBooster(4);
        Universe.TutorialMananger.Phases[0].ForceComplete();
        ModeNamed(ModeNames.Lava).Config[^1].ClearStage();
        ModeNamed(ModeNames.Pogo).SetTotalPoint(25);
        ModeNamed(ModeNames.Pogo).SetCheckPoint(7);
        ModeNamed(ModeNames.Pogo).UpdateCheckPointReward();
        Universe.SkinManager.Characters[9].WatchAds();
        Universe.DailyLoginManager.ClaimCurrentDaily();
        Universe.LuckySpinManager.UpdateSpinQuantity();

        Relaunch();

        Assert.Equal(
            (false, "Zoë-Ana_1234"),
            (Universe.UserConfigManager.HasSound, Universe.UserConfigManager.Username)
        );
        Assert.Equal(
            (1, 1),
            (Universe.DailyLoginManager.CurrentDay, Universe.SkinManager.Characters[9].AdsWatchedAmount)
        );
        Assert.Equal((0, 2), (Universe.LuckySpinManager.TotalSpin, ModeNamed(ModeNames.Pogo).BoxProgress.Value));
        Assert.Equal(9, Universe.SkinManager.CurrentEquippedID);
        // Item 0 is owned in each catalogue without a purchase, so it stands beside whatever was
        // bought.
        Assert.Equal([0, 9], Owned(Universe.SkinManager));
        Assert.Equal([0, 2], Owned(Universe.PogoVehicle));
        Assert.Equal([0], Owned(Universe.SkateboardVehicle));
        Assert.Equal(4, Universe.BoosterMananger.ShifterBooster.Quantity);
        Assert.True(Universe.TutorialMananger.Phases[0].IsCompleted);
        Assert.Same(
            ModeNamed(ModeNames.Lava).Config[^1],
            ModeNamed(ModeNames.Lava).Config.Single(stage => stage.IsClear)
        );
        Assert.Equal(
            (7, 25),
            (ModeNamed(ModeNames.Pogo).StageProgress.Value, ModeNamed(ModeNames.Pogo).StageProgress.MaxValue)
        );
        // Everything that the game writes is what it reads back: nothing of its own is ever kept aside.
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged*"));
    }

    [Fact]
    public void The_game_saves_every_ten_seconds_and_when_paused()
    {
        Launch();
        StepUntil(() => Time.Elapsed > 9.9f);
        Assert.False(File.Exists(SavePath));
        StepSeconds(0.2f);
        // The timed save may reach the disk later than the frame that asked for it, so the test
        // waits in real time, for up to 30 seconds. After SetPaused there is no such wait: the
        // file must be there when the call returns.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(30)));

        File.Delete(SavePath);
        World.SetPaused(true);
        Assert.True(File.Exists(SavePath));
    }

    [Theory]
    [InlineData("Pause")]
    [InlineData("Shifter")]
    [InlineData("another window")]
    public void What_was_won_just_before_the_game_stands_still_is_saved_as_it_stops(string stop)
    {
        Launch();
        Play(ModeNames.VaroDovavur);
        StepSeconds(1);
        // Saving and then deleting the file leaves nothing pending from before, so a file that
        // appears later, with the three boosters in it, was written because the game stopped.
        Universe.SaveAllData();
        File.Delete(SavePath);
        Universe.BoosterMananger.DoubleJumpBooster.AddBooster(3);

        if (stop == "another window")
            World.SetFocused(false);
        else
            Press(stop);
        // Losing the focus need not hold time; the two buttons must.
        Assert.True(stop == "another window" || Time.IsHeld);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(30)));

        // The file is read through a storage of its own, not through the running game, so the
        // quantity is the one on disk.
        var boosters = new PersistentDataStorage(SavePath, new BinarySerializer()).GetData(
            Universe.BoosterMananger.Key
        )!;
        var doubleJump = boosters.Get<PersistentData>(Universe.BoosterMananger.DoubleJumpBooster.Key, null!);
        Assert.Equal(3, doubleJump.Get("Quantity", 0));
    }

    [Fact]
    public void A_save_with_any_byte_damaged_is_refused_or_loads_and_can_be_saved_again()
    {
        Launch();
        Universe.SaveAllData();
        var good = File.ReadAllBytes(SavePath);
        var serializer = new BinarySerializer();

        for (var position = 0; position < good.Length; position++)
        {
            var damaged = good.ToArray();
            // Flips the lowest bit of one byte, leaving the rest of the file as it was.
            damaged[position] ^= 1;
            object? read = null;
            // A refusal is an exception, which leaves read null and ends this round. Anything that
            // does come back as a tree must load, save and serialize without throwing.
            Record.Exception(() => read = serializer.Deserialize(new MemoryStream(damaged)));
            if (read is not PersistentData tree)
                continue;

            var failure = Record.Exception(() =>
            {
                Universe.LoadPersistentData(tree);
                Universe.SavePersistentData(tree);
                serializer.Serialize(tree, Stream.Null);
            });
            Assert.True(failure is null, $"Byte {position}: {failure}");
        }
        // Loading damaged trees can log errors. They are taken here without a check, since only
        // exceptions matter to this test.
        TakeErrors();
    }

    [Fact]
    public void An_unusable_value_costs_only_its_own_manager_its_state()
    {
        Launch();
        Universe.UserConfigManager.ChangeSound();
        Universe.BoosterMananger.ShifterBooster.AddBooster(4);

        RelaunchWith(Universe.UserConfigManager.Key, "HasVibration", "perhaps");

        Assert.Single(TakeErrors());
        // ChangeSound had turned the sound off, so finding it on again shows that the settings
        // fell back to their defaults. The boosters, under another manager, keep their 4.
        Assert.True(Universe.UserConfigManager.HasSound);
        Assert.Equal(4, Universe.BoosterMananger.ShifterBooster.Quantity);
    }

    [Theory]
    [InlineData("renamed key", "had no saved state")]
    [InlineData("wrong-typed value", "is unusable and was reset")]
    [InlineData("other keys", "none of the game's sections")]
    [InlineData("lone string", "holds no PersistentData")]
    public void A_save_that_was_not_all_usable_is_kept_aside_with_one_line_before_it_is_overwritten(
        string damage,
        string loss
    )
    {
        Launch();
        Universe.BoosterMananger.ShifterBooster.AddBooster(4);
        // The keys are read while the game is still running, because the file is edited between
        // Restart and the next Launch.
        var (skins, boosters) = (Universe.SkinManager.Key, Universe.BoosterMananger.Key);
        Restart();
        var storage = new PersistentDataStorage(SavePath, new BinarySerializer());
        var tree = storage.Data;
        switch (damage)
        {
            case "renamed key":
                // Upper case alone would leave a key made up of digits unchanged, so the added
                // mark makes sure that the name differs.
                tree.Set(skins.ToUpperInvariant() + "!", tree.Get<PersistentData>(skins, null!));
                tree.Remove(skins);
                break;
            case "wrong-typed value":
                tree.Get<PersistentData>(skins, null!).Set("CurrentEquippedID", "nine");
                break;
            case "other keys":
                storage.Data = new PersistentData();
                storage.Data.GetOrCreate<PersistentData>("settings").Set("volume", 0.5);
                break;
            case "lone string":
                storage.Save(new PersistentData());
                SafeFile.Write(SavePath, LoneString());
                break;
        }
        // The lone string is already on disk, and saving the storage would replace it with a
        // proper tree.
        if (damage != "lone string")
            storage.Save();
        var saved = File.ReadAllBytes(SavePath);

        Launch();
        var aside = Assert.Single(Directory.GetFiles(DataFolder, "*.damaged*"));
        var line = Assert.Single(TakeErrors()).Text;
        Assert.True(line.Contains(loss) && line.EndsWith($"kept as {aside}"), line);
        // The copy kept aside must match, byte for byte, the file as it was before the launch.
        Assert.Equal(saved, File.ReadAllBytes(aside));
        // With one bad section the boosters are still read. When the whole tree is of no use, they
        // start again from 0.
        Assert.Equal(
            damage is "renamed key" or "wrong-typed value" ? 4 : 0,
            Universe.BoosterMananger.ShifterBooster.Quantity
        );

        Universe.SaveAllData();
        Relaunch();
        // Once the game has saved over the file, the next launch finds nothing to complain of, and
        // the main file has its booster section again.
        Assert.Empty(TakeErrors());
        Assert.True(new PersistentDataStorage(SavePath, new BinarySerializer()).HasData(boosters));

        static byte[] LoneString()
        {
            using var stream = new MemoryStream();
            new BinarySerializer().Serialize("progress", stream);
            return stream.ToArray();
        }
    }

    /// <summary>
    /// Attribute arguments must be constants, so the long name, the one with controls and the
    /// values of a wrong type are given as labels and replaced in the test. The limits come from
    /// the game: four stages make 3 the last index, and 25 points make 24 the last checkpoint. A
    /// chosen stage may go down to -1, the other numbers only to 0.
    /// </summary>
    [Theory]
    [InlineData("Username", "a name of 500,000 letters", "AAAAAAAAAAAA")]
    [InlineData("Username", "a name with controls", "Ada[31mevil")]
    [InlineData("Username", "a number for a name", "5")]
    [InlineData("IsUnlock", "an int for a flag", true)]
    [InlineData("CurrentStage", -7, 0)]
    [InlineData("ChosenStage", 999_999, 3)]
    [InlineData("ChosenStage", -7, -1)]
    [InlineData("CheckPoint", int.MaxValue, 24)]
    [InlineData("CheckPoint", -5, 0)]
    [InlineData("CurrentEquippedID", 12_345, 0)]
    [InlineData("CurrentEquippedID", -1, 0)]
    [InlineData("CurrentDay", -3, 0)]
    [InlineData("Quantity", -4, 0)]
    public void A_value_that_the_game_never_writes_is_taken_as_the_nearest_sound_one_and_the_file_kept_aside(
        string key,
        object stored,
        object taken
    )
    {
        Launch();
        ModeNamed(ModeNames.Pogo).SetTotalPoint(25);
        var glassBridge = ModeNamed(ModeNames.GlassBridge);
        Nimbra.ComposedSO asset = key switch
        {
            "Username" => Universe.UserConfigManager,
            "IsUnlock" => Universe.SkinManager.Characters[5],
            "CurrentStage" or "ChosenStage" => glassBridge.EndStage,
            "CheckPoint" => ModeNamed(ModeNames.Pogo),
            "CurrentEquippedID" => Universe.SkinManager,
            "CurrentDay" => Universe.DailyLoginManager,
            _ => Universe.BoosterMananger.ShifterBooster,
        };
        // Looks the value up anew on each call, because it is needed after the launch with the bad
        // value and again after the one that follows.
        object Read() =>
            key switch
            {
                "Username" => Universe.UserConfigManager.Username,
                "IsUnlock" => Universe.SkinManager.Characters[5].IsUnlock,
                "CurrentStage" or "ChosenStage" => Stage(ModeNames.GlassBridge, key),
                "CheckPoint" => ModeNamed(ModeNames.Pogo).CurrentCheckPoint,
                "CurrentEquippedID" => Universe.SkinManager.CurrentEquippedID,
                "CurrentDay" => Universe.DailyLoginManager.CurrentDay,
                _ => Universe.BoosterMananger.ShifterBooster.Quantity,
            };
        Assert.Equal(4, glassBridge.Config.Count);
        stored = stored switch
        {
            "a name of 500,000 letters" => new string('A', 500_000),
            "a name with controls" => "Ada\0\u001b[31m\u202Eevil\u2066",
            "a number for a name" or "an int for a flag" => 5,
            _ => stored,
        };

        RelaunchWith(PathTo(asset), key, stored);

        var line = Assert.Single(TakeErrors()).Text;
        var aside = Assert.Single(Directory.GetFiles(DataFolder, "*.damaged*"));
        Assert.Contains($"{key} of {asset.Name} was ", line);
        // The bad value is quoted in the log, so the line must stay short and free of control
        // characters even for the name of 500,000 letters.
        Assert.True(line.Length < 400 && !line.Any(char.IsControl), line);
        Assert.EndsWith($"kept as {aside}", line);
        Assert.Equal(taken, Read());

        Universe.SaveAllData();
        Relaunch();
        Assert.Equal(taken, Read());
        // Still one copy: the corrected value was saved, so the second launch has no reason to set
        // another file aside.
        Assert.Single(Directory.GetFiles(DataFolder, "*.damaged*"));
    }

    [Fact]
    public void Progress_past_the_last_checkpoint_of_any_stage_is_taken_as_that_checkpoint_and_kept_in_play()
    {
        Launch();
        var pogo = ModeNamed(ModeNames.Pogo);

        // The checkpoint's limit depends on the total, which is out of range too, so the total has
        // to be corrected to 25 before 24 can follow. The two numbers differ by one so that the
        // log shows which belongs to which.
        RelaunchWith(PathTo(pogo), ("TotalPoint", int.MaxValue), ("CheckPoint", int.MaxValue - 1));

        var line = Assert.Single(TakeErrors()).Text;
        Assert.Contains("TotalPoint of Pogo was 2147483647, which the game never writes, and is taken as 25", line);
        Assert.Contains("CheckPoint of Pogo was 2147483646, which the game never writes, and is taken as 24", line);
        Assert.Single(Directory.GetFiles(DataFolder, "*.damaged*"));
        Play(ModeNames.Pogo);
        Assert.Equal((24, 25), (ModeNamed(ModeNames.Pogo).CurrentCheckPoint, ModeNamed(ModeNames.Pogo).TotalPoint));
    }

    [Theory]
    [InlineData("Login rewards", "LastLogin")]
    [InlineData("Play-time rewards", "LastClaim")]
    [InlineData("Lucky wheel", "LastSpin")]
    [InlineData("Settings", "LastLogin")]
    public void A_time_to_come_is_taken_as_now_and_the_file_kept_aside(string manager, string key)
    {
        Launch();
        var asset = Universe.CSOs.Single(candidate => candidate.Name == manager);
        var farOff = new DateTime(9999, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        // The settings store their time as a DateTime, the reward managers as a count of ticks.
        RelaunchWith(PathTo(asset), (key, manager == "Settings" ? farOff : farOff.Ticks));

        var line = Assert.Single(TakeErrors()).Text;
        Assert.Contains($"{key} of {manager} was ", line);
        Assert.EndsWith($"kept as {Assert.Single(Directory.GetFiles(DataFolder, "*.damaged*"))}", line);
        // A reward of the day comes due a day after the time that it was last taken.
        Func<bool> due = manager switch
        {
            "Login rewards" => () => Universe.DailyLoginManager.IsFreeDaily,
            "Play-time rewards" => () => Universe.TimeRewardManager.IsFreeDaily,
            "Lucky wheel" => () => Universe.LuckySpinManager.IsFreeSpin,
            _ => () => Universe.UserConfigManager.LastLoginToday < Clock.Now.AddDays(2),
        };
        // Taken as now, a reward is not due yet but comes due a day later; had the year 9999 been
        // kept, it would still be waiting. The settings have no reward, so their check only asks
        // that the time is near the clock, which holds at once.
        Assert.Equal(manager == "Settings", due());
        TestClock.Advance(TimeSpan.FromDays(1));
        Assert.True(due());
    }

    [Fact]
    public void A_value_under_a_key_that_the_game_does_not_read_is_carried_on_and_costs_nothing()
    {
        Launch();
        var path = PathTo(Universe.BoosterMananger.ShifterBooster);

        // Keys are told apart by case: quantity is foreign to the game, while Quantity is its own.
        RelaunchWith(path, "quantity", 7);
        Universe.SaveAllData();

        var node = path.Aggregate(new PersistentDataStorage(SavePath, new BinarySerializer()).Data, Child);
        // The foreign 7 is still there after a save. The fallback of -1 shows that the 0 was
        // really written and is not just a missing key.
        Assert.Equal((7, 0), (node.Get("quantity", 0), node.Get("Quantity", -1)));
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged*"));
    }

    [Theory]
    [InlineData(1_000_000)]
    [InlineData(-1_000_000)]
    public void A_save_in_which_every_count_is_absurd_can_still_be_played(int count)
    {
        Launch();
        Restart();
        var storage = new PersistentDataStorage(SavePath, new BinarySerializer());
        Spoil(storage.Data);
        storage.Save();

        Launch();
        // Many values are corrected in this launch, yet they must be reported in a single entry.
        Assert.Contains("which the game never writes", Assert.Single(TakeErrors()).Text);
        foreach (var dialog in (string[])["Shop", "Daily", "Spin"])
        {
            Press(dialog);
            Press("Close");
        }
        foreach (var mode in (string[])[ModeNames.VaroDovavur, ModeNames.RazoZodo, ModeNames.GlassBridge])
        {
            Play(mode);
            StepSeconds(1);
            // Each round is left through the pause dialog, so the next Play starts from the home
            // scene.
            Press("Pause");
            Press("Home");
            AwaitScene();
        }

        void Spoil(PersistentData node)
        {
            // Works on a copy of the entries, since Set changes the node while the loop runs.
            // Values that are neither int nor nested nodes stay as they are.
            foreach (var (key, value) in node.ToList())
                if (value is int)
                    node.Set(key, count);
                else if (value is PersistentData child)
                    Spoil(child);
        }
    }

    [Fact]
    public void Every_saved_asset_has_a_well_formed_key_that_no_sibling_shares()
    {
        Launch();
        Check(Universe.CSOs);

        static void Check(IReadOnlyList<Nimbra.ComposedSO> siblings)
        {
            // Keys need to differ only among siblings, because each level of the tree has a node
            // of its own. Two siblings with one key would end up sharing a node.
            Assert.Distinct(siblings.Select(asset => asset.Key));
            foreach (var asset in siblings)
            {
                Assert.Matches("^[0-9a-f]{8}$", asset.Key);
                Check([.. asset.Children.Cast<Nimbra.ComposedSO>()]);
            }
        }
    }

    /// <summary>
    /// The identifiers come in catalogue order, which the comparisons rely on.
    /// </summary>
    private static IEnumerable<int> Owned(InventoryItemCSO catalogue) =>
        catalogue.Items.Where(item => item.IsUnlock).Select(item => item.ItemID);

    private void RelaunchWith(string managerKey, string key, object value) => RelaunchWith([managerKey], key, value);

    private void RelaunchWith(string[] path, string key, object value) => RelaunchWith(path, (key, value));

    /// <summary>Quits, changes values of one node in the file, and launches again.</summary>
    private void RelaunchWith(string[] path, params (string Key, object Value)[] values)
    {
        // Quitting comes first, so that the file holds the latest state and the running game
        // cannot write over the edit.
        Restart();
        var storage = new PersistentDataStorage(SavePath, new BinarySerializer());
        // Walks down from the root, one key at a time. Child creates a node that is missing, so a
        // wrong path gives a new branch and no error; take paths from PathTo.
        var node = path.Aggregate(storage.Data, Child);
        foreach (var (key, value) in values)
            node.Set(key, value);
        storage.Save();
        Launch();
    }

    private static PersistentData Child(PersistentData node, string key) => node.GetOrCreate<PersistentData>(key);

    /// <summary>The keys of the nodes from the root of the tree to the asset's own.</summary>
    private static string[] PathTo(Nimbra.ComposedSO asset)
    {
        // Searches depth first and compares by reference, so an asset with the same name or key
        // elsewhere is not mistaken for this one. For the double jump booster the result is the
        // booster manager's key followed by its own.
        return Search(Universe.CSOs, []) ?? throw new ArgumentException($"{asset.Name} is not saved.");

        string[]? Search(IEnumerable<Nimbra.ComposedSO> siblings, string[] above)
        {
            foreach (var sibling in siblings)
            {
                string[] path = [.. above, sibling.Key];
                if (ReferenceEquals(sibling, asset))
                    return path;
                if (Search(sibling.Children.Cast<Nimbra.ComposedSO>(), path) is { } found)
                    return found;
            }
            return null;
        }
    }

    private static int Stage(string mode, string key)
    {
        // Has the stage save itself into an empty node and reads the key from there, so the test
        // sees the value that would go into the file.
        var node = new PersistentData();
        ModeNamed(mode).EndStage.SavePersistentData(node);
        return node.Get(key, 0);
    }
}
