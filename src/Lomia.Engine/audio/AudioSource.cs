namespace Lomia.Engine;

/// <summary>One voice. It keeps its own time, so it behaves the same with no sound card and while muted.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    public AudioClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public bool PlaysWhenShown { get; init; }

    /// <summary>Above 0, the sound comes from the object's place and is silent beyond this distance from the camera.</summary>
    public float Range { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>How often it has been started; a change tells the mixer to begin again.</summary>
    public int PlayCount { get; private set; }

    public void Play() => (IsPlaying, Time, PlayCount) = (IsOn && Clip is not null, 0f, PlayCount + 1);

    public void Stop() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        Time += seconds;
        if (Clip is not null && Loop)
            Time = Maths.Wrap(Time, Clip.Length);
        else
            IsPlaying = Time < Clip?.Length;
    }

    private protected override void OnSwitched(bool on)
    {
        World.Audio.SourceList.Set(this, on);
        if (!on)
            Stop();
        else if (PlaysWhenShown)
            Play();
    }
}
