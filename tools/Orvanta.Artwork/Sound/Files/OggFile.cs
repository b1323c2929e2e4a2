using OggVorbisEncoder;

namespace Orvanta.Artwork.Sound;

/// <summary>Ogg Vorbis files.</summary>
public static class OggFile
{
    private const float Quality = 0.5f;
    private const int BlockSamples = 1024;

    public static void Write(string path, float[][] channels)
    {
        using FileStream file = File.Create(path);
        VorbisInfo info = VorbisInfo.InitVariableBitRate(channels.Length, Signal.Rate, Quality);
        OggStream stream = new(serialNumber: 1);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        ProcessingState encoder = ProcessingState.Create(info);

        // The encoder swallows its first block, which would bring every beat 21 ms early. It is given the end of the piece for that:
        // silence, or in a loop what leads up to the start.
        encoder.WriteData(channels, BlockSamples, channels[0].Length - BlockSamples);
        for (int start = 0; start < channels[0].Length; start += BlockSamples)
        {
            encoder.WriteData(channels, Math.Min(BlockSamples, channels[0].Length - start), start);
            WritePackets();
        }
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out OggPacket packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out OggPage page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
