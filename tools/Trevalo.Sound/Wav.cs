/*
 * Write puts a 44-byte header before interleaved samples, while ReadRaw parses no header, so a WAV
 * given to it would yield header bytes as samples.
 */
namespace Trevalo.Sound;

/// <summary>Reads and writes 32-bit float stereo WAV files, and the bare float stream that a recording device leaves.</summary>
public static class Wav
{
    public static void Write(string path, ReadOnlySpan<float> stereo, int rate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = stereo.Length * sizeof(float);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format tag 3 means IEEE float; 1 would mean integer PCM.
        writer.Write((short)3);
        writer.Write((short)2);
        writer.Write(rate);
        writer.Write(rate * 2 * sizeof(float));
        writer.Write((short)(2 * sizeof(float)));
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in stereo)
            writer.Write(sample);
    }

    public static float[] ReadRaw(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // Integer division drops an incomplete last sample: 10 bytes give 2 floats, and 8 bytes
        // are copied.
        float[] samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }
}
