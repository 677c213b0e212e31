/*
 * Writes each clip of a new ResRef into a file of its own, as a header built field by field and
 * then the samples; BinaryWriter's little-endian order is the one that WAV needs.
 */
namespace Brovani.Workbench;

/// <summary>Writes every sound as a 16-bit mono WAV file, to listen to or to measure.</summary>
internal static class SoundsVerb
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in new ResRef().AllClips)
        {
            string path = Path.Combine(folder, clip.Name + ".wav");
            using var file = new BinaryWriter(File.Create(path));
            WriteWave(file, clip.Samples);
            Console.WriteLine(path);
        }
        return 0;
    }

    private static void WriteWave(BinaryWriter file, ReadOnlySpan<float> samples)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        // HeaderSize counts the header bytes after the first size field: 4 for WAVE, 24 for the
        // format chunk, 8 before the data. 1000 samples give a dataSize of 2000, a size field of
        // 2036 and a file of 2044 bytes.
        const int FormatSize = 16, HeaderSize = 36;
        int dataSize = samples.Length * BytesPerSample;

        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (float sample in samples) file.Write((short)(sample * short.MaxValue));
    }
}
