using Pellow.Engine.Scenes;

namespace Pellow.Engine.Audio;

/// <summary>Plays one main clip and any number of one-shots over it. It is silent while it is disabled or its object inactive.</summary>
public sealed class SoundSource : Component
{
    private const float MaxPitch = 3;

    /// <summary>Within this distance a positional sound is at full volume.</summary>
    private const float NearDistance = 1;

    /// <summary>A sound this far to one side is panned as far as any is.</summary>
    private const float PanDistance = 12;

    /// <summary>What the far ear loses at most: a sound in one ear only is unpleasant in headphones.</summary>
    private const float PanDepth = 0.75f;

    [NotCopied] private readonly List<Voice> oneShots = [];
    [NotCopied] private Voice? main;
    private bool resumeLoop;

    /// <summary>What <see cref="Play"/> plays. Null plays nothing.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Held between 0 and 1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of playing, held between 0 (standing still) and 3.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, MaxPitch) : 0; } = 1;

    /// <summary>The main clip repeats. A loop that was cut off by disabling the source starts again when it is enabled.</summary>
    public bool Loop { get; set; }

    /// <summary>0 is heard alike everywhere; 1 is panned and fades linearly with the distance in the world's plane.</summary>
    public float Blend3D { get; set; }

    /// <summary>Where a fully positional sound has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 30;

    /// <summary>Plays on while the <see cref="Listener"/> is paused.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Goes through the mixer's muffled group, as if from behind a wall.</summary>
    public bool Muffled { get; set; }

    /// <summary>The main clip or a one-shot has started and not ended.</summary>
    public bool IsPlaying => main is { Over: false } || oneShots.Exists(static voice => !voice.Over);

    // Not IsRunning: a component that is created earlier than this one may already play through it.
    private bool CanPlay => IsAttached && Enabled && !IsDestroyed && Owner.IsActiveInScene;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        StopMain();
        if (CanPlay && Clip is not null)
            Listener.Start(main = new Voice(Clip, this, 1, isMain: true));
        else
            resumeLoop = Loop;
    }

    /// <summary>Plays a clip over whatever is playing, at <paramref name="volume"/> times the source's own.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (!CanPlay || clip is null)
            return;
        var voice = new Voice(clip, this, volume, isMain: false);
        oneShots.RemoveAll(static earlier => earlier.Over);
        oneShots.Add(voice);
        Listener.Start(voice);
    }

    /// <summary>Ends the main clip and the one-shots.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var voice in oneShots)
            voice.Stopped = true;
        oneShots.Clear();
    }

    protected override void OnActivated()
    {
        if (resumeLoop)
            Play();
    }

    protected override void OnDeactivated()
    {
        var looping = Loop && main is { Over: false };
        Stop();
        resumeLoop = looping;
    }

    /// <summary>The left and right gain that the source's place gives it.</summary>
    internal Vector2 Placement()
    {
        if (Blend3D <= 0)
            return Vector2.One;

        var offset = Owner.Position.XY() - Listener.Position;
        var nearness = 1 - Numbers.Progress(NearDistance, MaxDistance, offset.Length());
        var pan = Math.Clamp(offset.X / PanDistance, -1, 1) * PanDepth;
        var ears = new Vector2(1 - MathF.Max(pan, 0), 1 + MathF.Min(pan, 0));
        return Vector2.Lerp(Vector2.One, ears * nearness, Numbers.Saturate(Blend3D));
    }

    private void StopMain()
    {
        main?.Stopped = true;
        main = null;
        resumeLoop = false;
    }
}
