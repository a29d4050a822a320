using Pellow.Engine.Display;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;
using Pellow.Game.Play.Sky;

namespace Pellow.Game.Play.Weather;

/// <summary>Strikes every few seconds, behind the scenery. A distant bolt is thin and its thunder late; an intense one is near.</summary>
internal sealed class Lightning(AmbientLight sky, WeatherSounds sounds) : Component
{
    private static readonly Interval FirstWait = (1.5, 3), Wait = (4, 10);
    private static readonly Interval DistantThunderDelay = (0.7, 1.8), CloseThunderDelay = (0.05, 0.2);

    /// <summary>The bolt's opacity by its age in seconds.</summary>
    private static readonly Ramp Brightness = new((0, 1), (0.08f, 1), (0.13f, 0.55f), (0.18f, 1), (0.45f, 0));

    /// <summary>The sky's glare by the bolt's age. It dies away evenly: a flickering sky is hard on the eyes.</summary>
    private static readonly Ramp Afterglow = new((0, 1), (0.35f, 0));

    private readonly MeshDrawing bolt = new() { SortLayer = SortLayers.Sky, Order = CloudBank.SkyOrder - 1, Material = Material.Unlit() };
    private float untilNext;
    private float age = float.PositiveInfinity;
    private bool intense;

    public bool Strikes
    {
        get;
        set
        {
            if (value && !field)
                untilNext = FirstWait.Draw();
            field = value;
        }
    }

    /// <summary>The probability that a bolt is an intense one.</summary>
    public float IntenseShare { get; set; }

    /// <summary>How much the sky is lit up at this moment, from 0 to 1.</summary>
    public float Glare => Afterglow.At(age) * (intense ? 1 : 0.5f);

    protected override void OnCreate() => Owner.Add(bolt);

    protected override void OnFrame()
    {
        age += Clock.FrameSeconds;
        untilNext -= Clock.FrameSeconds;
        if (Strikes && untilNext <= 0)
            Strike();
        bolt.Color = Color.White.WithAlpha(Brightness.At(age));
    }

    private void Strike()
    {
        (age, untilNext, intense) = (0, Wait.Draw(), Chance.Cosmetic.NextSingle() < IntenseShare);
        var x = Interval.Within(0.4f * SkyFrame.Height * Window.Size.X / Window.Size.Y).Draw();
        bolt.Mesh = intense ? Bolt.Create(x, width: 1.2f, forks: 4) : Bolt.Create(x, width: 0.45f, forks: 2);
        sky.Flash();
        CallLater(intense ? sounds.PlayCloseThunder : sounds.PlayDistantThunder, (intense ? CloseThunderDelay : DistantThunderDelay).Draw());
    }
}
