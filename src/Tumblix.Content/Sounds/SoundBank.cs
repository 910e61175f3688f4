namespace Tumblix.Content;

/// <summary>
/// The catalogue of music and effects. A clip is synthesised off the main thread when it is first wanted.
/// </summary>
internal static class SoundBank
{
    public const string SkywardMusic = "Bgm_Round_0";
    public const string BounceMusic = "Bgm_Round_1";
    public const string HotFeetMusic = "Bgm_Round_2";

    public static AudioManagerSO Create() =>
        new()
        {
            Name = "Sounds",
            sfx = SoundEffects.All().ToDictionary(clip => clip.Name),
            bgm = new[]
            {
                Tunes.Home.ToClip(AudioManager.HomeMusic),
                Tunes.Skyward.ToClip(SkywardMusic),
                Tunes.Bounce.ToClip(BounceMusic),
                Tunes.HotFeet.ToClip(HotFeetMusic),
            }.ToDictionary(clip => clip.Name),
        };
}
