/*
 * Keeps effects and music in separate tables, so a name is looked up in one only, and gives null
 * when missing.
 */
namespace Tumblix;

/// <summary>The catalogue of sounds, by name.</summary>
public sealed class AudioManagerSO : Asset
{
    [Designer]
    internal Dictionary<string, SoundClip> sfx = [];

    [Designer]
    internal Dictionary<string, SoundClip> bgm = [];

    public SoundClip? GetSFX(string name) => sfx.GetValueOrDefault(name);

    public SoundClip? GetBGM(string name) => bgm.GetValueOrDefault(name);
}
