/*
 * Lets two processes save into one folder, 500 times each, while this one keeps opening and
 * parsing both files, so that a half-written file would show as a failed read.
 */
using System.Text.Json;
using static Playtest.Tests.Saves;

namespace Playtest.Tests;

// Alone, because copies that had to queue for a core might never run at the same time.
[CollectionDefinition(nameof(TwoCopiesTests), DisableParallelization = true)]
[Collection(nameof(TwoCopiesTests))]
public sealed class TwoCopiesTests
{
    [Fact]
    public async Task Two_copies_on_one_folder_never_leave_a_file_that_cannot_be_read()
    {
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        // Both files must exist before the loop first opens them.
        await SaveIn(folder);
        var copies = Task.WhenAll(SaveIn(folder, count: 500), SaveIn(folder, count: 500));

        while (!copies.IsCompleted)
        {
            using var save = Open(Save);
            Assert.IsType<Core.Data.PersistentData>(new Core.Data.BinarySerializer().Deserialize(save));
            using var preferences = Open(Preferences);
            (await JsonDocument.ParseAsync(preferences)).Dispose();
            await Task.Yield();
        }

        // Awaiting the copies also rethrows what went wrong in running them, and one more save
        // shows that the folder still works.
        Assert.All([.. await copies, await SaveIn(folder)], run => run.AssertSucceeded());

        Stream Open(string file) => SafeFile.OpenToRead(Path.Combine(folder, file));
    }
}
