/*
 * Checks when a cached preference reaches the store and how an evented one reads from it.
 */
namespace Nimbra.Tests;

public class PreferenceTests : WorldTest
{
    [Fact]
    public void A_cached_preference_is_written_only_once_set_or_when_always_saved()
    {
        var pref = new CachedPrefInt("k", 5);
        // Before Load the value is 0, not the default 5.
        Assert.Equal(0, pref.Value);
        pref.Load();
        pref.Save();
        Assert.Equal((5, false), (pref.Value, pref.HasKey));

        pref.SetAlwaysSaved().Save();
        Assert.Equal(5, Prefs.GetInt("k"));
    }

    [Fact]
    public void An_evented_preference_reads_through_and_reports_every_write()
    {
        var writes = 0;
        var pref = new EventedPrefBool("k", true) { OnValueChanged = () => writes++ };
        Assert.True(pref.Value);
        // A direct write is seen at once but not reported; -1 reads as false although it is not
        // zero.
        Prefs.SetInt("k", -1);
        Assert.False(pref.Value);

        pref.Value = true;
        pref.Value = true;
        Assert.Equal((1, 2), (Prefs.GetInt("k"), writes));
    }
}
