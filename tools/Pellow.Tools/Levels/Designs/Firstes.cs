/*
 * Lays out a ride from mesa to mesa over see-saws. Build makes the start and then calls
 * AddSlowOne, AddFastOne and AddChain, each of which bridges a gap with Span and returns the
 * Terrain beyond it. Those terrains are kept until the end, when plants and the ranch are placed
 * on them. Every section writes its own level coordinates, so a change of length in one means
 * moving the ones after it.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>See-saws in a desert canyon: one to try, one to take slowly, one to take fast, and three in a row.</summary>
public sealed partial class Firstes : LevelDesign
{
    /// <summary>
    /// Strata stops its beds here. The kill zone, from -17 to -22, lies well above it, so a falling
    /// rider never gets to see the bottom.
    /// </summary>
    private const double CanyonFloor = -34;

    public override Pilot Pilot => new Pilot().Pedal().At(53).SlowTo(7.5).At(76).Pedal()
        .At(180).SlowTo(12).At(223).SlowTo(7).At(243).Pedal();

    public override double PictureAt => 73;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(16.3);
        level.Start((0, 0), rider: 1);
        level.Finish((286, -6));
        level.StarTimes(48, 35, 27);
        level.KillZone((55, -17), (250, -22));

        AddHorizon(level);
        var start = Mesa(level, (-50, 18), (-24, 17), (-18, 3), (-10, 0), (62, 0));
        level.SeeSaw(start.At(27), height: 1.1);
        level.Sign(start.At(8), "Ride past the middle\nand it tips");

        var arch = AddSlowOne(level);
        var high = AddFastOne(level);
        var home = AddChain(level);
        AddPlants(level, start, -6, 4, 19, 40, 47);
        AddPlants(level, arch, 103, 113, 121, 136);
        AddPlants(level, high, 165, 172, 186);
        AddPlants(level, home, 260, 264, 279, 296, 304);
        AddRanch(level, home);
    }

    /// <summary>Whoever jumps off its end meets the rock.</summary>
    private static Terrain AddSlowOne(LevelBuilder level)
    {
        level.Warning((48, 0), "SLOW: low rock");
        // The pivot comes to (69.5, 1.75). Tipped over, the right end comes down near 78.4, on the
        // mesa that starts at 77.
        Span(level, leftEnd: (60.5, 0), length: 18, rise: 1.6, mass: 40);
        var ground = Mesa(level, (77, 0), (98, 0), (122, -3), (142, -3));
        // The roof's underside is 4.9 above flat ground, low enough to stop a rider who leaves the
        // see-saw by jumping.
        Overhang(level, (80, 4.9), width: 14);
        return ground;
    }

    /// <summary>So heavy that it is a ramp for the quick, and a chute for the slow.</summary>
    private static Terrain AddFastOne(LevelBuilder level)
    {
        level.Sign((127, -3), "This one is a ramp:\nfull speed!");
        // The raised end points to about (156.2, 1.35), while the next mesa starts at 161 and
        // -0.6. The remaining gap of nearly 5 has to be flown.
        Span(level, leftEnd: (140.5, -3), length: 16, rise: 2.1, mass: 300);
        return Mesa(level, (161, -0.6), (190, -0.6));
    }

    private static Terrain AddChain(LevelBuilder level)
    {
        const double Pitch = 20, Step = 1.2;
        level.Warning((177, -0.6), "STEADY: low rock\nafter the third");
        Overhang(level, (246, 0.6), width: 12);
        for (var i = 0; i < 3; i++)
        {
            // A pitch of 20 for a length of 16 leaves 4 between see-saws, and each starts 1.2
            // lower: at -0.6, -1.8 and -3.
            Spot leftEnd = (188.5 + i * Pitch, -0.6 - i * Step);
            Span(level, leftEnd, length: 16, rise: 1.1, mass: 30);
            // A small mesa carries the right end of one see-saw and the left end of the next, as
            // from 202.5 to 210. The first rests on the mesa before it, which runs to 190.
            if (i > 0)
                Mesa(level, leftEnd - (6, 0), leftEnd + (1.5, 0));
        }
        // The home ground continues the steps: three of 1.2 below -0.6 is -4.2.
        return Mesa(level, (242.5, -4.2), (250, -4.2), (272, -6), (314, -6), (324, -2), (330, 14), (360, 15));
    }

    /// <summary>A see-saw on a needle of rock, with its left end on the ground.</summary>
    private static void Span(LevelBuilder level, Spot leftEnd, double length, double rise, double mass)
    {
        var pivot = leftEnd + (length / 2, rise + 0.15);
        Strata(level, pivot.X - 1, pivot.X + 1, pivot.Y - 2.4, widening: 0.12).Scenery(1).Tinted(0x6B3A38, 0.2);
        level.Polygon(Palette.Wood.Darker(0.45), pivot + (-1, -2.5), pivot + (0, 0.2), pivot + (1, -2.5)).Scenery(1);
        level.Polygon(Palette.Wood.Darker(0.62), pivot + (-0.55, -2.15), pivot + (0, -0.7), pivot + (0.55, -2.15)).Scenery(1);
        level.Doorstep(leftEnd + (0.7, 0));
        // The tilt that puts the left end down is the arcsine of rise over half the length: 1.6
        // over 9 gives about 10.2 degrees. The rise must not exceed half the length, or there is
        // no such angle.
        level.Rocker(pivot, length, double.RadiansToDegrees(Math.Asin(rise * 2 / length)), mass);
    }
}
