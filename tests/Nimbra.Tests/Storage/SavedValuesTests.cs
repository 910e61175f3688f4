/*
 * Checks where the note about an out-of-range saved number goes while collections are nested: the
 * innermost open block's list gets it, and once the last block has ended it becomes a logged
 * warning.
 */
using Core.Data;

namespace Nimbra.Tests;

public sealed class SavedValuesTests : WorldTest
{
    [Fact]
    public void A_collection_inside_another_hands_the_notes_back_to_it_when_it_ends()
    {
        var data = new PersistentData();
        // -5 is below the least of 0 that all three reads ask for, so each has something to note.
        data.Set("Count", -5L);
        List<string> outer = [];
        List<string> inner = [];

        using (SavedValues.Collect(outer))
        {
            using (SavedValues.Collect(inner))
                new SavedValues(data, "Inner").Int("Count", 0, least: 0);
            new SavedValues(data, "Outer").Int("Count", 0, least: 0);
        }
        new SavedValues(data, "After").Int("Count", 0, least: 0);

        Assert.Contains("of Inner", Assert.Single(inner));
        Assert.Contains("of Outer", Assert.Single(outer));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("of After"));
    }
}
