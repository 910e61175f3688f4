/*
 * Saves each tune and effect of the game's sound bank as a 16-bit WAV file named after its clip,
 * and prints the paths. Record waits for the home scene before it touches the bank.
 */
namespace Playtest;

/// <summary>Writes the game's tunes and effects as WAV files, to be judged without a sound device.</summary>
internal static class SoundTour
{
    public static void Record(GameSession session, string folder)
    {
        session.AwaitScene(SceneName.HOME_SCENE);
        var bank = AudioManager.Current.audioContainer;
        List<SoundClip> clips = [.. bank.bgm.Values, .. bank.sfx.Values];
        // Every clip is asked for before the first is read, so they can be prepared while others
        // are written.
        clips.ForEach(clip => clip.Preload());
        Directory.CreateDirectory(folder);
        foreach (var clip in clips)
        {
            var path = Path.Combine(folder, $"{clip.Name}.wav");
            WriteWave(clip, path);
            Console.WriteLine(path);
        }
    }

    private static void WriteWave(SoundClip clip, string path)
    {
        // One sample for each channel: stereo takes 4 bytes, so 1,000 frames make 4,000.
        var frameLength = clip.Channels * sizeof(short);
        var dataLength = clip.FrameCount * frameLength;

        SafeFile.Write(path, stream => Write(clip, new BinaryWriter(stream), dataLength, frameLength));
    }

    private static void Write(SoundClip clip, BinaryWriter file, int dataLength, int frameLength)
    {
        const int headerRest = 36;
        const int formatLength = 16;
        const short plainSamples = 1;
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4,000 bytes of data give 4,036.
        file.Write(headerRest + dataLength);
        file.Write("WAVEfmt "u8);
        file.Write(formatLength);
        file.Write(plainSamples);
        file.Write((short)clip.Channels);
        file.Write(clip.SampleRate);
        file.Write(clip.SampleRate * frameLength);
        file.Write((short)frameLength);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataLength);
        foreach (var sample in clip.GetSamples())
            file.Write((short)MathF.Round(sample * short.MaxValue));
        // The writer is not disposed, which would close the stream that SafeFile handed over.
        file.Flush();
    }
}
