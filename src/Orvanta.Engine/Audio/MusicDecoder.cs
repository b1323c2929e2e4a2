using System.Collections.Concurrent;

namespace Orvanta.Engine;

/// <summary>Decodes the music that is in use, away from the main and audio threads, and frees what is no longer held.</summary>
public sealed class MusicDecoder(Log log)
{
    private readonly Dictionary<AudioClip, DecodedMusic> latest = [];
    private readonly ConcurrentQueue<DecodedMusic> requested = [];
    private readonly List<DecodedMusic> inUse = [];
    private readonly HashSet<DecodedMusic> broken = [];

    /// <summary>Works until nothing is left to decode. For one thread at a time.</summary>
    public void CatchUp()
    {
        for (bool busy = true; busy;)
        {
            busy = false;
            while (requested.TryDequeue(out DecodedMusic? music)) inUse.Add(music);
            for (int i = inUse.Count - 1; i >= 0; i--)
            {
                if (inUse[i].IsHeld)
                {
                    busy |= TryDecode(inUse[i]);
                    continue;
                }
                broken.Remove(inUse[i]);
                inUse[i].Dispose();
                inUse.RemoveAt(i);
            }
        }
    }

    /// <summary>For the main thread. Null for a clip that needs no decoding; otherwise the caller must release it.</summary>
    internal DecodedMusic? Hold(AudioClip? clip)
    {
        if (clip?.CompressedFile is null) return null;
        if (latest.TryGetValue(clip, out DecodedMusic? music) && music.TryHold()) return music;
        requested.Enqueue(latest[clip] = new DecodedMusic(clip));
        return latest[clip];
    }

    private bool TryDecode(DecodedMusic music)
    {
        try
        {
            return !broken.Contains(music) && music.DecodeChunk();
        }
        catch (Exception exception)
        {
            broken.Add(music);
            log.Exception(exception);
            return false;
        }
    }
}
