/*
 * Builds a downhill ride whose surroundings move in time with the beat. Build makes the terrain
 * first, because nearly everything is placed by asking it for a height; the scenery methods then
 * fill two lists of dancers, and Dance gives each list its own timed carrier. The puddles, the
 * piano and the fireworks react to the rider instead, through zones, keys and gates. The beat
 * length and the ends of the piano are shared by all these methods and have to change together
 * with the terrain.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A joy ride through tulip fields that dance to the level's own music, over a piano and past a band of drums.</summary>
public sealed partial class Loraga : LevelDesign
{
    /// <summary>
    /// That is 120 beats a minute. The dancers, windmills and fireworks all take their timing from
    /// it.
    /// </summary>
    private const double BeatSeconds = 0.5;
    private const double PianoFrom = 140, PianoTo = 200, PianoTop = -6;

    private static readonly double[] Puddles = [44, 118, 212, 324];
    private static readonly Soil Lawn = new(0x4FA548, 0xF2DDA4, Band: 0.35);
    private static readonly Paint[] Blooms = [0xFF5D8F, 0xFFC933, 0xA66BE8, 0xFF8A4C, 0xFFF2F5];

    /// <summary>
    /// Hops 7 before each puddle, at 37, 111, 205 and 317. The puddles are listed in riding order,
    /// and the pilot's instructions come out in the same order.
    /// </summary>
    public override Pilot Pilot => Puddles.Aggregate(new Pilot().Pedal(), (pilot, x) => pilot.At(x - 7).Hop());

    public override double PictureAt => 166;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(8.5);

        // The music starts with the level, so the dancers cannot wait for the first key.
        level.RunsAtOnce();
        // Between the corners at 141 and 199 the ground drops to -14 for the piano to bridge. Both
        // corners lie at PianoTop, so the bike rolls onto the keys and off again without a step.
        var ground = level.Hills(Lawn,
            (-60, 17), (-34, 16), (-24, 3), (-12, 0), (20, 0), (44, -3), (64, -1.5), (88, -5), (108, -3.6), (130, PianoTop),
            Spot.Corner(PianoFrom + 1, PianoTop), (145, -12), (152, -14), (188, -14), (195, -12), Spot.Corner(PianoTo - 1, PianoTop),
            (224, PianoTop), (233, -5.3), Spot.Corner(241, -2.6), (244, -5.4), (254, -4.6), (278, -9), (298, -7.4), (320, -11),
            (337, -11), (346, -10.2), Spot.Corner(354, -6.8), (357, -10), (367, -9.4), (394, -15),
            (466, -15), (478, -11), (488, 6), (520, 7));
        level.Start(ground.At(0));
        level.Finish(ground.At(430));
        level.StarTimes(53, 38, 30.2);

        // The index is the beat on which a list leaps first. The scenery methods choose between
        // exactly these two.
        List<Piece>[] dancers = [[], []];
        AddFields(level);
        AddFlowers(level, ground, dancers);
        AddPiano(level);
        AddOrgan(level, dancers);
        AddDrums(level, ground, dancers);
        AddFireworks(level, ground);
        level.Sign(ground.At(14), "Puddles slow you down.\nSpace hops over them");
        foreach (var x in Puddles)
            AddPuddle(level, ground, x);
        for (var beat = 0; beat < dancers.Length; beat++)
            Dance(level, dancers[beat], beat);
    }

    /// <summary>Makes pieces leap on every other beat and sink back.</summary>
    private static void Dance(LevelBuilder level, List<Piece> dancers, int firstBeat)
    {
        const double Leap = 0.7, LeapSeconds = 0.2, SinkSeconds = 0.7;
        // One unseen zone carries the whole group, so a single motion moves hundreds of pieces in
        // step.
        var carrier = level.Zone((0, 20 + firstBeat), 0.5, 0.5).Scenery().Carrying(dancers);
        // Up at 3.5 per second for 0.2 seconds makes 0.7, and the slide takes the same 0.7 back;
        // unequal amounts would let the dancers drift. Rise and sink last 0.9 seconds and must fit
        // into the two beats, which last 1.
        level.AtStart().After(firstBeat * BeatSeconds).Every(2 * BeatSeconds)
            .Move(carrier, 0, Leap / LeapSeconds).Slide(carrier, (0, -Leap), SinkSeconds, after: LeapSeconds);
    }

    /// <summary>Whoever rides through is braked for a moment, so the last star takes a hop over each.</summary>
    private static void AddPuddle(LevelBuilder level, Terrain ground, double x)
    {
        const double Length = 5, BrakeSeconds = 0.9;
        const int Brake = 1, LetGo = 0;
        Paint water = 0x3FA4E6;
        level.Prop(ground.At(x), () =>
        {
            level.Ellipse((0, -0.25), Length + 1, 1.3, 0x7A5A3C);
            level.Ellipse((0, -0.12), Length + 0.4, 0.85, water);
            level.Ellipse((-0.8, 0), 2, 0.16, water.Lighter(0.7));
            level.Ellipse((1.1, -0.22), 1.2, 0.12, water.Lighter(0.5));
        }).Turned(ground.Slope(x)).Scenery();
        level.Warning(ground.At(x - 6.5), "HOP");
        // The zone is 1 shorter than the water's nominal length and only 0.3 high, so a modest hop
        // clears it. It is tilted like the road to stay flat on it. The brake needs the later
        // release, or it would stay on.
        level.When(level.Zone(ground.At(x), Length - 1, 0.3).Turned(ground.Slope(x)))
            .Sound("Splash").Effect("Splash").Throttle(Brake).After(BrakeSeconds).Throttle(LetGo);
    }

    /// <summary>A bridge of keys, each of which lights up under the wheels and lets a note fly.</summary>
    private static void AddPiano(LevelBuilder level)
    {
        const double KeyWidth = 2, KeyDepth = 3.2;
        Paint ebony = 0x262238;
        level.Box((PianoFrom + 4, -12.2), (PianoTo - 4, -15), 0x58B8E6).Scenery(1);
        foreach (var x in (double[])[152, 170, 188])
            level.Polygon(ebony, (x - 1.1, -9), (x - 0.4, -14.5), (x + 0.4, -14.5), (x + 1.1, -9)).Scenery(1);
        // This solid box carries the bike, since the keys are mere scenery. It reaches 1.5 over
        // the ground at each end.
        level.Box((PianoFrom - 0.5, PianoTop), (PianoTo + 0.5, PianoTop - KeyDepth - 0.7), ebony);

        var count = (int)((PianoTo - PianoFrom) / KeyWidth);
        for (var i = 0; i < count; i++)
        {
            // The top of a key lies 0.06 above the solid box, so wheels rolling on the box touch
            // the key and set it off.
            var (centre, colour) = (new Spot(PianoFrom + (i + 0.5) * KeyWidth, PianoTop + 0.06 - KeyDepth / 2), Blooms[i % 4]);
            var key = level.Box(centre, KeyWidth - 0.12, KeyDepth, 0xFFFDF6).Scenery();
            var press = level.When(key).Show(level.Box(centre, KeyWidth - 0.12, KeyDepth, colour.Lighter(0.15)).Scenery());
            // Every key lights up, but only those with an even index, 15 of the 30, let a note
            // fly.
            if (i % 2 == 1)
                continue;
            var note = Note(level, centre + (1, 2.2), colour).Scenery(1).Joined();
            // The note drifts 10 to the right and 15 to 20 up before it is deleted; the remainder
            // varies the climb.
            press.Show(note).Move(note, 4, 6 + i % 3).After(2.5).Delete(note);
        }
        for (var i = 1; i < count; i++)
        {
            // Black keys sit on the joints between white ones. Leaving out joints 3 and 7 of each
            // seven gives the groups of two and three of a real keyboard. Their tops, at -5.93,
            // are a hair above the white ones.
            if (i % 7 is not (0 or 3))
                level.Box((PianoFrom + i * KeyWidth, PianoTop - 0.9), 1.05, 1.94, ebony).Scenery();
        }
    }

    private static void AddFireworks(LevelBuilder level, Terrain ground)
    {
        level.When(level.Gate(ground.At(238))).Sound("Confetti").Effect("Confetti", level.Zone((250, 0), 0.5, 0.5).Scenery(), size: 2);
        var finale = level.When(level.Gate(ground.At(346)));
        // One burst a second, every second beat, at 366, 382 and so on to 430, where the finish
        // is.
        for (var i = 0; i < 5; i++)
            finale.After(i * 2 * BeatSeconds).Effect("Fireworks", level.Zone(ground.At(366 + i * 16, above: 2), 0.5, 0.5).Scenery(), size: 1.2);
    }
}
