/*
 * Turns the bytes of a WAV file into 16-bit samples with their rate and channel count. The
 * constructor is private, so instances come from Parse, which walks the chunks in file order,
 * remembers the format fields and returns at the first data chunk, its bytes converted by Widen.
 * The format chunk must therefore precede the data. Refused input throws InvalidDataException,
 * which SoundLibrary logs and turns into a silent sound.
 */
using System.Buffers.Binary;

namespace Platform.Engine.Audio;

/// <summary>The PCM samples of a WAV file: 16-bit (or 8-bit, widened) mono or stereo.</summary>
public sealed class WavData
{
    private WavData(byte[] samples16, int sampleRate, int channels)
    {
        Samples16 = samples16;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>Little-endian signed 16-bit samples, channels interleaved.</summary>
    public byte[] Samples16 { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Length at normal pitch, in seconds.</summary>
    public float Seconds => Samples16.Length / (2f * Channels * SampleRate);

    /// <summary>Reads a RIFF WAVE file; anything else is refused with a message that says why.</summary>
    public static WavData Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }

        // Zero in format doubles as "no format chunk read yet", which the data branch tests.
        int format = 0, channels = 0, rate = 0, bits = 0;
        int offset = 12;
        while (offset + 8 <= file.Length)
        {
            var id = file.Slice(offset, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(file[(offset + 4)..]);
            int body = offset + 8;
            if (size < 0 || body + size > file.Length)
            {
                // Some writers leave a too-long data size; take what is there.
                size = file.Length - body;
            }

            // The bit depth sits at bytes 14 and 15 of the body, hence the minimum of 16; a
            // shorter chunk is skipped like an unknown one.
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadInt16LittleEndian(file[body..]);
                channels = BinaryPrimitives.ReadInt16LittleEndian(file[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(file[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(file[(body + 14)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format != 1)
                {
                    throw new InvalidDataException(format == 0 ? "data before the format chunk" : $"format {format} is not plain PCM");
                }

                // These bounds also keep the divisor in Seconds and the frame size in Widen above
                // zero.
                if (channels is < 1 or > 2 || rate is < 1000 or > 192000)
                {
                    throw new InvalidDataException($"unsupported layout: {channels} channels at {rate} Hz");
                }

                return new WavData(Widen(file.Slice(body, size), bits, channels), rate, channels);
            }

            // Chunks start at even offsets: a body at 20 with size 5 puts the next header at 26,
            // not 25.
            offset = body + size + (size & 1);
        }

        throw new InvalidDataException("no data chunk");
    }

    private static byte[] Widen(ReadOnlySpan<byte> data, int bits, int channels)
    {
        int frame = channels * bits / 8;
        if (bits == 16)
        {
            // Integer division drops an incomplete last frame: 10 bytes of stereo, 4 per frame,
            // keep 8.
            return data[..(data.Length / frame * frame)].ToArray();
        }

        if (bits == 8)
        {
            var wide = new byte[data.Length * 2];
            for (int i = 0; i < data.Length; i++)
            {
                // 8-bit samples are unsigned around 128: 0 becomes -32768, 128 becomes 0 and 255
                // becomes 32512.
                BinaryPrimitives.WriteInt16LittleEndian(wide.AsSpan(i * 2), (short)((data[i] - 128) << 8));
            }

            return wide;
        }

        throw new InvalidDataException($"{bits}-bit samples are not supported");
    }
}
