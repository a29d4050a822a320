using Pellow.Engine.Audio;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Plays clips on its object's sound source and shows their spectrum as a row or a ring of bars. Space plays the next clip.</summary>
public sealed class MusicVisulizer : Component
{
    private const int Bands = 1024;
    private const float HighShare = 0.75f, MiddleShare = 0.35f;

    /// <summary>The colours of long, middling and short bars.</summary>
    public Color high, middle, low;

    /// <summary>From a band's strength to its bar's length.</summary>
    public float multiplier = 100;

    /// <summary>The greatest and the least length of a bar.</summary>
    public float barsHeight = 10, min = 0.01f;

    /// <summary>The share of the way to its length that a bar goes in a frame.</summary>
    public float damping = 0.25f;

    public ControlAxis controlScale;
    public SoundClip?[] audioClips = [];

    /// <summary>The bar that is copied.</summary>
    public required MeshDrawing barSample;

    /// <summary>The distance from one bar to the next.</summary>
    public float barSize = 1;

    public bool drawCircle = true;
    public bool showColors = true;
    public int barCount = 128;

    private readonly float[] musicData = new float[Bands];

    /// <summary>The clip that is playing.</summary>
    private int index = -1;

    public MeshDrawing[] bars { get; private set; } = [];

    public void ChangeSound()
    {
        if (audioClips.Length == 0)
            return;
        index = (index + 1) % audioClips.Length;
        var audioSource = Owner.Require<SoundSource>();
        audioSource.Clip = audioClips[index];
        audioSource.Play();
    }

    public void CreateBars()
    {
        Array.ForEach(bars, bar => bar.Owner.Destroy());
        bars = new MeshDrawing[barCount];
        for (var k = 0; k < barCount; k++)
        {
            var bar = barSample.Owner.Copy(Owner);
            (bar.Position, bar.Active) = (new(barSize * (k - barCount / 2f), 0, 0), true);
            SetLength(bar, min);
            bars[k] = bar.Require<MeshDrawing>();
        }
    }

    /// <summary>Stands the bars in a level ring.</summary>
    public void DrawCircle(Vector3 center, MeshDrawing[] array)
    {
        var radius = barSize * array.Length / MathF.Tau;
        for (var k = 0; k < array.Length; k++)
        {
            var offset = Angles.Direction((k + 1) * 360f / array.Length) * radius;
            array[k].Owner.Position = center + new Vector3(offset.X, 0, offset.Y);
        }
    }

    /// <summary>Moves every bar a step toward what is heard now.</summary>
    public void Visulization()
    {
        Listener.ReadSpectrum(musicData);
        var share = Numbers.Saturate(damping);
        for (var i = 0; i < Math.Min(bars.Length, Bands); i++)
        {
            var length = Math.Clamp(musicData[i] * multiplier, min, barsHeight);
            SetLength(bars[i].Owner, float.Lerp(bars[i].Owner.LocalScale[(int)controlScale], length, share));
            if (showColors)
                bars[i].Color = Color.Mix(bars[i].Color, GetColor(length), share);
        }
    }

    /// <summary>The colour of a bar of this length.</summary>
    public Color GetColor(float value) => (value / barsHeight) switch
    {
        > HighShare => high,
        > MiddleShare => middle,
        _ => low,
    };

    protected override void OnFirstFrame()
    {
        ChangeSound();
        CreateBars();
        if (drawCircle)
            DrawCircle(Owner.Position, bars);
    }

    protected override void OnFrame()
    {
        Visulization();
        if (Keys.WentDown(Key.Space))
            ChangeSound();
    }

    private void SetLength(SceneObject bar, float length) => bar.LocalScale = bar.LocalScale.WithElement((int)controlScale, length);
}
