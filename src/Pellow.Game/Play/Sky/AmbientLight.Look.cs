using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Play.Sky;

public sealed partial class AmbientLight
{
    public ColorRamp ambientLight = SkyColors.Ambient;
    public ColorRamp topSky = SkyColors.Top;
    public ColorRamp midSky = SkyColors.Middle;
    public ColorRamp botSky = SkyColors.Bottom;

    /// <summary>The tints of the two flares; alpha is their strength.</summary>
    public ColorRamp sunFlarePower = SkyColors.SunFlare, moonFlarePower = SkyColors.MoonFlare;

    /// <summary>How far the sky has turned clockwise, in degrees. The sun hurries over the horizon and lingers high up.</summary>
    public Ramp rotationCurve =
        new((0, 0), (0.2f, 104), (0.24f, 124), (0.35f, 150), (0.5f, 180), (0.65f, 210), (0.76f, 236), (0.8f, 256), (1, 360));

    /// <summary>The whole sky as one object, which a level with a plain background hides.</summary>
    public required SceneObject Pogoda { get; init; }

    /// <summary>The wheel that carries the holders of sun and moon round the sky.</summary>
    public required SceneObject skyPlane { get; init; }

    public required SceneObject SunObj { get; init; }
    public required SceneObject MoonObj { get; init; }

    /// <summary>The sun's picture, which follows its holder and stays upright.</summary>
    public required SceneObject SunIm { get; init; }

    /// <summary>The moon's picture, which follows its holder and stays upright.</summary>
    public required SceneObject MoonIm { get; init; }

    public required SceneObject StarSky { get; init; }
    public required SkyGradient sky { get; set; }
    public required Drawing sunFlare { get; set; }
    public required Drawing moonFlare { get; set; }

    /// <summary>What draws the stars.</summary>
    public Drawing Star => StarSky.Require<Drawing>();

    /// <summary>The day's brightness: 0 at midnight, 1 at noon.</summary>
    public float light_value { get; private set; }

    /// <summary>How far cloud greys the sky and hides sun, moon and stars, and how far lightning brightens it; each from 0 to 1.</summary>
    public (float Cover, float Glare) Overcast
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowSky(TimeOfDay);
        }
    }

    /// <summary>Moves a light's pivot and its object with it, so that its rectangle stays where it is.</summary>
    public void SetPivot(Light? rectangle, float pivot_x, float pivot_y)
    {
        if (!rectangle.Exists())
            return;
        var pivot = new Vector2(pivot_x, pivot_y);
        rectangle.Owner.LocalPosition += (rectangle.Size * (pivot - rectangle.Pivot)).WithZ();
        rectangle.Pivot = pivot;
    }

    /// <summary>Eases exponentially in and out from b to b + c while t runs from 0 to d.</summary>
    public float ExpoEaseInOut(float t, float b, float c, float d)
    {
        if (t == 0 || t == d)
            return t == 0 ? b : b + c;
        var u = t / (d / 2);
        return b + c / 2 * (u < 1 ? MathF.Pow(2, 10 * (u - 1)) : 2 - MathF.Pow(2, -10 * (u - 1)));
    }

    /// <summary>Eases out by the fourth power over the first half of <paramref name="d"/>, and mirrors the curve about 0.5 over the second.</summary>
    public static float QuartEaseOutIn(float t, float b, float c, float d)
    {
        var u = t / (d / 2);
        var value = b - c / 2 * (MathF.Pow(u / d - 1, 4) - 1);
        return u < 1 ? value : 1 - value;
    }

    /// <summary>The state in which a scene starts, until its level gives a time.</summary>
    internal void ShowNoon() => ShowSky(TimeOfDay = 0.5f);

    private void ShowSky(float t)
    {
        if (t is >= 0 and <= 1)
            light_value = 1 - MathF.Abs(2 * t - 1);

        (sky.Top, sky.Middle, sky.Bottom) = (Clouded(topSky.At(t)), Clouded(midSky.At(t)), Clouded(botSky.At(t)));
        var clear = Color.White.WithAlpha(Numbers.Progress(SkyColors.HidingCover, 0, Overcast.Cover));
        // The stars are gone by the time the brightness reaches a half.
        Star.Color = Color.White.WithAlpha(MathF.Max(0, 0.5f - light_value)) * clear;
        StarSky.LocalAngle = skyPlane.LocalAngle = -rotationCurve.At(t);

        SunObj.LocalPosition = SunObj.LocalPosition with { Y = -40 * light_value - 28 };
        MoonObj.LocalPosition = MoonObj.LocalPosition with { Y = 40 * (1 - light_value) + 20 };
        SunIm.Position = SunObj.Position;
        MoonIm.Position = MoonObj.Position;
        SunIm.Require<Drawing>().Color = SkyColors.Sun.At(t) * clear;
        MoonIm.Require<Drawing>().Color = SkyColors.Moon.At(t) * clear;
        sunFlare.Color = sunFlarePower.At(t) * clear;
        moonFlare.Color = moonFlarePower.At(t) * clear;
    }

    private Color Clouded(Color fair)
    {
        var grey = Color.Grey((fair.R + fair.G + fair.B) / 3) * SkyColors.Overcast.At(light_value);
        return Color.Mix(Color.Mix(fair, grey, Overcast.Cover * SkyColors.MostGreying), SkyColors.Lightning, Overcast.Glare * SkyColors.MostGlare);
    }
}
