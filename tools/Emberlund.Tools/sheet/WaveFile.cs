/*
 * Writes samples as a WAV file, a header built field by field and then the raw sample bytes.
 */
using System.Runtime.InteropServices;

namespace Emberlund.Tools;

internal static class WaveFile
{
    /// <summary>Writes interleaved 16-bit stereo.</summary>
    public static void write(string path, short[] samples)
    {
        // The type matters: a short is written as two bytes, which these header fields need, and
        // an int as four.
        const short pcm = 1, channels = 2, bytesPerFrame = 4, bitsPerSample = 16;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for WAVE, 24 for the format chunk and 8 before
        // the samples make 36.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Synthesizer.sampleRate);
        file.Write(Synthesizer.sampleRate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
