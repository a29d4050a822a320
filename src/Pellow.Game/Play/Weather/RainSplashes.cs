using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Play.Effects;

namespace Pellow.Game.Play.Weather;

/// <summary>Lets the rain spatter on whatever is uppermost in the view, so that it stays dry under a roof.</summary>
internal sealed class RainSplashes(ParticleEmitter spray) : Component
{
    /// <summary>Across the whole view, in the heaviest rain.</summary>
    private const float SplashesPerSecond = 90;

    private const int DropsPerSplash = 3;
    private const int Surfaces = 1 << Layers.Default | 1 << Layers.PlayerOnly | 1 << Layers.Vehicle | 1 << Layers.Rider;

    private static readonly ParticleStyle Spray = new()
    {
        Art = Stock.Art + "drop",
        Direction = (35, 145),
        Speed = (1.2, 2.6),
        Gravity = 12,
        Size = (0.06, 0.1),
        Life = (0.2, 0.34),
        Growth = Stock.Last,
        Stretch = 0.02f,
        Colors = [Color.Hex(0xE4F0FF, 0.85f)],
        Sheen = 0.5f,
    };

    private float owed;

    public float Strength { get; set; }

    /// <summary>It stands on an object of its own, at the depth of the ground.</summary>
    public static RainSplashes Create()
    {
        var splashes = new SceneObject("Rain splashes");
        return splashes.Add(new RainSplashes(splashes.Add(new ParticleEmitter(Spray))));
    }

    protected override void OnFrame()
    {
        owed += SplashesPerSecond * Strength * Clock.FrameSeconds;
        for (; owed >= 1; owed--)
        {
            var view = Camera.Main?.VisibleArea() ?? default;
            var from = new Vector2(new Interval(view.Min.X, view.Max.X).Draw(), view.Max.Y);
            if (Queries.Ray(from, -Vector2.UnitY, view.Height, Surfaces) is { Distance: > 0 } hit)
                spray.Emit(hit.Point, DropsPerSplash);
        }
    }
}
