/*
 * Checks the player's settings and what obeys them: the stored name, the music and footsteps, and
 * the calls that show ads. The name test needs only a settings object, while the others launch the
 * game first, as they read its running audio or call its static facade.
 */
namespace Tumblix.Tests;

public sealed class SettingsTests : GameTest
{
    /// <summary>
    /// Length counts UTF-16 units, of which the emoji takes two. After eleven letters it would
    /// straddle the limit, so it is dropped whole; after ten it just fits and only the exclamation
    /// mark goes.
    /// </summary>
    [Theory]
    [InlineData("twelve chars", "twelve chars")]
    [InlineData("thirteen char", "thirteen cha")]
    [InlineData("elevenchars😀", "elevenchars")]
    [InlineData("ten chars 😀!", "ten chars 😀")]
    public void A_name_is_cut_to_twelve_units_between_whole_characters(string typed, string stored)
    {
        var settings = new UserConfigManagerCSO();
        settings.SetUsername(typed);
        Assert.Equal(stored, settings.Username);
    }

    [Fact]
    public void Music_started_while_off_takes_its_volume_when_switched_on()
    {
        Launch();
        var music = AudioManager.Current.music;
        Press("Settings");
        Press("Music");
        Assert.False(music.IsPlaying);

        // The volume asked for while the music is off has to be remembered: it plays no part until
        // the second press brings it back.
        AudioManager.Current.PlayMusic(Content.SoundBank.BounceMusic, volume: 0.3f);
        Assert.Equal(0, music.Volume);
        Press("Music");
        Assert.Equal((true, 0.3f), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void Footsteps_obey_the_sound_switch()
    {
        Launch();
        var audio = AudioManager.Current;
        audio.PlayFootStep(true, "Sfx_Character_Footsteps");
        Assert.True(audio.footStep.IsPlaying);

        Universe.UserConfigManager.ChangeSound();
        // Asks for footsteps again while they are still sounding: the call must stop them, not
        // merely decline to start them.
        audio.PlayFootStep(true, "Sfx_Character_Footsteps");
        Assert.False(audio.footStep.IsPlaying);
    }

    [Fact]
    public void The_games_own_ad_facade_answers_without_a_back_end_or_a_callback()
    {
        Launch();
        Pellar.RemoteConfig.CONFIG = new();
        var completed = false;
        AdsManager.ShowAppOpen(() => completed = true);
        // Checked without a step in between, so the callback has to run within the call itself.
        Assert.True(completed);

        Pellar.PellarConfig.CONFIG.freeAds = true;
        AdsManager.ShowRewarded(null, "Anywhere");
    }
}
