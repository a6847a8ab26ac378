using Raylib_cs;

namespace Desktop;

/// <summary>Feeds the audio device from a thread of its own, so that neither a long frame nor a garbage collection starves it.</summary>
public sealed class Speakers : IDisposable
{
    private const int Rate = 48000;

    /// <summary>The device holds two of these: 32 ms each.</summary>
    private const int BufferFrames = 1536;

    /// <summary>The library's own panning takes this much off a centred stream, and the mix has panned already.</summary>
    private const float CentreLoss = 0.6875f;

    private readonly Mix _mix = new(Rate);
    private readonly AudioStream _stream;
    private readonly Thread _feeder;
    private volatile bool _closing;

    private Speakers()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(Rate, 32, 2);
        Raylib.SetAudioStreamVolume(_stream, 1 / CentreLoss);
        Raylib.PlayAudioStream(_stream);
        Audio.Output = _mix;
        _feeder = new Thread(Feed) { Name = nameof(Speakers), IsBackground = true, Priority = ThreadPriority.Highest };
        _feeder.Start();
    }

    /// <summary>None when there is no device; the game then plays on in silence.</summary>
    public static Speakers? Open()
    {
        if (OperatingSystem.IsLinux())
            Alsa.Hush();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Audio.Output = null;
        _closing = true;
        _feeder.Join();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private unsafe void Feed()
    {
        var buffer = new float[BufferFrames * 2];
        while (!_closing)
        {
            if (!Raylib.IsAudioStreamProcessed(_stream))
            {
                Thread.Sleep(2);
                continue;
            }

            _mix.Fill(buffer);
            fixed (float* samples = buffer)
                Raylib.UpdateAudioStream(_stream, samples, BufferFrames);
        }
    }
}
