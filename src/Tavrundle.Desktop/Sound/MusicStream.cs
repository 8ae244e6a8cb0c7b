using Microsoft.Xna.Framework.Audio;

namespace Tavrundle.Desktop.Sound;

/// <summary>
/// Loops a long piece on the sound device a stretch at a time, each made on a worker thread just before it is due, so that only a
/// few seconds of it are ever held. Call it from the stage's thread.
/// </summary>
internal sealed class MusicStream : IDisposable
{
    private const int StretchSamples = AudioClip.SampleRate;
    private const int StretchBytes = StretchSamples * sizeof(short);

    // Stretches handed to the device and not yet played; the device asks for more below this. With those being made, several
    // seconds lie ahead of what is heard, so a busy moment never leaves a gap.
    private const int Queued = 3;
    private const int Making = 2;

    private readonly IAudioLoop _loop;
    private readonly Stage _stage = Stage.Current;
    private readonly DynamicSoundEffectInstance _device = new(AudioClip.SampleRate, AudioChannels.Mono);
    private readonly Queue<Task<Stretch>> _making = [];

    // The stream's own buffers, one pair for each stretch being made. A shared pool would keep a pair on every worker thread that
    // ever made one, and the stretches are made on whichever is free.
    private readonly Stack<Stretch> _spare = new(Enumerable.Range(0, Making).Select(_ => new Stretch()));
    private int _next;
    private bool _isDisposed;

    private MusicStream(IAudioLoop loop, float volume)
    {
        _loop = loop;
        _device.Volume = volume;
        _device.BufferNeeded += (_, _) => Feed();
    }

    /// <summary>Returns once the first stretch is ready to be heard, which takes a small fraction of a second.</summary>
    public static async Task<MusicStream> Open(IAudioLoop loop, float volume)
    {
        var music = new MusicStream(loop, volume);
        for (var i = 0; i < Making; i++)
        {
            music.MakeNext();
        }

        await music._making.Peek();
        music.Feed();
        return music;
    }

    public void Play()
    {
        if (_device.State == SoundState.Paused)
        {
            _device.Resume();
        }
        else
        {
            _device.Play();
        }
    }

    public void Pause() => _device.Pause();

    public void Dispose()
    {
        _isDisposed = true;
        _device.Dispose();
    }

    private void MakeNext()
    {
        var (start, stretch) = (_next, _spare.Pop());
        _next = (_next + StretchSamples) % _loop.Length;
        var making = Task.Run(() =>
        {
            _loop.Fill(start, stretch.Samples);
            Speakers.ToPcm(stretch.Samples, stretch.Pcm);
            return stretch;
        });
        _making.Enqueue(making);

        // The device may have asked for this stretch before it was ready.
        making.ContinueWith(_ => _stage.Post(Feed), TaskScheduler.Default);
    }

    private void Feed()
    {
        while (!_isDisposed && _device.PendingBufferCount < Queued && _making.TryPeek(out var next) && next.IsCompleted)
        {
            _making.Dequeue();
            if (!next.IsCompletedSuccessfully)
            {
                // A fault in the synthesis would come back with every stretch: the music ends, and is reported once.
                _isDisposed = true;
                _stage.Guard(next, static failed => failed.GetAwaiter().GetResult());
                return;
            }

            // The device keeps a copy.
            _device.SubmitBuffer(next.Result.Pcm, 0, StretchBytes);
            _spare.Push(next.Result);
            MakeNext();
        }
    }

    private sealed class Stretch
    {
        public float[] Samples { get; } = new float[StretchSamples];

        public byte[] Pcm { get; } = new byte[StretchBytes];
    }
}
