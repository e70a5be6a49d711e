namespace Engine.Audio;

/// <summary>One playback of a clip. The main thread sets volume and loop; the audio thread does the rest.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds, float volume)
{
    // A change of volume is spread over 10 ms, since a step would click.
    private const float GainStep = 100f / AudioMixer.SampleRate;

    private double _frame = Math.Max(0, (double)startSeconds * clip.SampleRate);
    private float _gain = volume;
    private volatile bool _isStopped;
    private readonly AudioClip.Reader _reader = new(clip);

    public AudioClip Clip { get; } = clip;

    public float Volume { get; set; } = volume;

    public bool Loop { get; set; }

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next stretch to a stereo buffer; false once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> stereo)
    {
        float target = _isStopped ? 0 : Volume;
        double step = Clip.SampleRate / (double)AudioMixer.SampleRate;
        for (int i = 0; i + 1 < stereo.Length; i += 2, _frame += step)
        {
            if (_frame >= Clip.FrameCount)
            {
                if (!Loop)
                    return false;
                _frame %= Clip.FrameCount;
            }

            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            stereo[i] += _gain * Sample(channel: 0);
            stereo[i + 1] += _gain * Sample(channel: Clip.Channels - 1);
        }
        return !_isStopped || _gain > 0;
    }

    private float Sample(int channel)
    {
        int frame = (int)_frame;
        int next =
            frame + 1 < Clip.FrameCount ? frame + 1
            : Loop ? 0
            : frame;
        return float.Lerp(_reader[frame, channel], _reader[next, channel], (float)(_frame - frame));
    }
}
