/*
 * Checks how RemotePref keeps its record in the preference store: enciphered, readable after a
 * restart, and left alone when it can't be read. The two constants are the exact key and value
 * expected for the token "tök" with launch count 3. The constructor installs the services, so each
 * test starts with them in place.
 */
using Pellar.Core.Pref;

namespace Pellar.Tests;

public sealed class BasePrefTests : SdkTest
{
    // Enciphered with openssl, under the default pass phrase.
    private const string StoredKey = "a3yMxnNCCsMnxOHFyRWiOg==";
    private const string StoredValue =
        "xYhGjMJ7Yne+ayZ5hiJWATLqUg2S+iN6zQMb5drI7u/UAbIhjbkQ1/Zt8fk11MIxNeE7meU0tcc8aDNaCJfITiLRCPZEHrlYDU3oluQ/VTM=";

    public BasePrefTests() => Install();

    [Fact]
    public void Record_is_stored_in_the_exact_form_and_read_back()
    {
        (RemotePref.Instance.AccessToken, RemotePref.Instance.LaunchCount) = ("tök", 3);
        RemotePref.Save();
        Assert.Equal(StoredValue, Prefs.GetString(StoredKey, ""));

        Restart();
        Install();
        // Saves before anything has read the record since the restart. A save that wrote a blank
        // record here would lose the token.
        RemotePref.Save();
        Assert.Equal(("tök", 3), (RemotePref.Instance.AccessToken, RemotePref.Instance.LaunchCount));
    }

    [Fact]
    public void Damaged_record_fails_every_time_and_is_not_overwritten()
    {
        Prefs.SetString(StoredKey, "not base64!");
        Assert.Throws<FormatException>(() => RemotePref.Instance);
        // The second read must throw too. If the first failure left a blank instance behind, Save
        // would overwrite the damaged record with it.
        Assert.Throws<FormatException>(() => RemotePref.Instance);
        RemotePref.Save();

        Assert.Equal("not base64!", Prefs.GetString(StoredKey, ""));
    }

    [Fact]
    public void Another_pass_phrase_does_not_find_the_record()
    {
        Prefs.SetString(StoredKey, StoredValue);
        WriteSettings(new { pellar = new { prefPassPhrase = "another" } });
        Install();

        Assert.Null(RemotePref.Instance.AccessToken);
    }
}
