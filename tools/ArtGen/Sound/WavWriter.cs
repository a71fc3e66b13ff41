/*
 * Turns a sound buffer into a complete WAV file in memory, a 44-byte header followed by the
 * samples, all little-endian; saving it is left to the caller.
 */
using System.Buffers.Binary;

namespace ArtGen.Sound;

/// <summary>Writes 16-bit PCM mono RIFF files, the plainest WAV every audio loader reads.</summary>
public static class WavWriter
{
    public static byte[] Encode(SoundBuffer buffer)
    {
        int dataBytes = buffer.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // Counts everything after this field, so the first 8 of the 44 header bytes are left out.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SoundBuffer.SampleRate);
        // Bytes per second: 22050 samples of 2 bytes make 44100.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SoundBuffer.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < buffer.Samples.Length; i++)
        {
            // Mixing can push samples beyond 1; clamping first keeps the cast to short from
            // overflowing, so 1.5 is stored as 32767.
            float clamped = Math.Clamp(buffer.Samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)MathF.Round(clamped * 32767f));
        }

        return bytes;
    }
}
