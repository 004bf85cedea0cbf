/*
 * Renders the effects and then the tunes to samples and wraps each in a 44-byte header as 16-bit
 * mono WAV. Field order and width are fixed by the format, so the writes in Wav must keep their
 * sequence.
 */
using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>Every effect and tune as a WAV file.</summary>
public sealed class SoundSheets : ISheets
{
    /// <summary>
    /// The declared types matter: BinaryWriter emits two bytes for a short and four for an int.
    /// </summary>
    private const short PlainSamples = 1;
    private const short Channels = 1;
    private const short SampleBytes = 2;
    private const int FormatBytes = 16;
    private const int HeaderBytes = 36;

    public void Write(SheetFolder folder)
    {
        foreach (var clip in Sounds.All.Concat(Enumerable.Range(0, Music.TuneCount).Select(Music.For)))
            folder.Save($"{clip.Name}.wav", Wav(clip.Synthesise()));
    }

    private static byte[] Wav(float[] samples)
    {
        var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        // The size leaves out the eight bytes up to its own end: 100 samples give 36 + 200 = 236.
        file.Write(HeaderBytes + samples.Length * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * SampleBytes);
        // Samples are expected within -1 to 1; 0.5 becomes 16383, the fraction being cut off.
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
        return bytes.ToArray();
    }
}
