/*
 * Builds levels that are valid but extremely costly, and takes the game through each of them.
 * PlayAndLeave picks an entry of All by number, lets it fill a flat sample level, compresses the
 * result, plays it, leaves by the menu and then opens the same level in the editor. Add, With,
 * Box, Round, Scribble and Text build the records and keep each entry short. An exception on the
 * way is thrown again with the name of the level.
 */
using System.Text;
using Pellow.Container;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Tools.Stress;

/// <summary>Valid levels that ask for as much work as a stranger can think of. Each is refused, or played and left by its menu.</summary>
internal static class HeavyLevels
{
    /// <summary>The id of the ground, which the rider touches all the time.</summary>
    private const int Ground = 1;

    /// <summary>
    /// The 200 below the limit leave room for what the sample level holds already and for the extra
    /// body that an entry may add.
    /// </summary>
    private const int Many = LevelLimits.MostElements - 200;

    /// <summary>
    /// The order matters: the position is the case number, and PlayAndLeave knows the first entry
    /// by its Fill. That one does nothing because its level is written as text instead, 20 million
    /// empty records or about 60 MB before compression. Elsewhere numbering starts at i + 2, since
    /// Ground has taken 1.
    /// </summary>
    public static readonly (string Name, Action<SaveClass> Fill)[] All =
    [
        ("nothing but millions of switches", _ => { }),
        ("shapes that each fill the view", level => Add(level.obj, Many, _ => Box(default, 200))),
        ("bodies in one place", level => Add(level.obj, Many, _ => Box(new(4, 3), 1, mass: 1))),
        ("some bodies in one place", level => Add(level.obj, 1500, _ => Box(new(4, 3), 1, mass: 1))),
        ("a rain of bodies", level => Add(level.obj, Many, i => Box(new(i % 100 - 50, 4 + i / 100), 0.9f, mass: 1))),
        ("bodies among as many walls", level => Add(level.obj, Many, i => Box(new(4, 3), 1, mass: i % 2))),
        ("walls round the rider", level => Add(level.obj, Many, i => Box(new(0, i * 1e-4f), 1))),
        ("joins nested thousands deep", level => Add(level.obj, Many, i => With(Box(new(i, 9), 1), box => (box.n, box.pr) = (i + 2, i + 1)))),
        ("one body of thousands of shapes", level =>
            Add(level.obj, Many, i => With(Box(new(4, 3), 1, mass: i == 0 ? 1 : 0), box => (box.n, box.pr) = (i + 2, 2)))),
        ("scribbles", level => Add(level.obj, 2000, i => Scribble(i, 120))),
        ("long scribbles", level => Add(level.obj, 30, i => Scribble(i, 8000))),
        ("scribbles with mass", level => Add(level.obj, 20, i => With(Scribble(i, 120), shape => shape.m = 1))),
        ("one shape of endless points", level => level.obj.Add(Scribble(0, 400_000))),
        ("the finest curves", level => Add(level.obj, 240, _ => With(Box(new(3, 3), 4), Round))),
        ("the finest curves with mass", level => Add(level.obj, 100, _ => With(Box(new(3, 3), 4, mass: 1), Round))),
        ("lights over shadows", level =>
        {
            level.TimeOfDay = 0;
            // Integer division makes rows of a hundred: box 250 is in column 50 of row 2, at (0,
            // 5.1). The steps of 0.2 across and 0.05 up are both larger than the side of 0.04.
            Add(level.obj, 10_000, i => Box(new(i % 100 * 0.2f - 10, 5 + i / 100 * 0.05f), 0.04f));
            Add(level.lig, 10_000, _ => new() { p = new(0, 4, 0), c = Vector4.One, w = 100, h = 100, i = 10 });
        }),
        ("one endless text", level => level.tex.Add(Text(new('W', 20_000_000)))),
        ("long texts", level => Add(level.tex, 40, _ => Text(new('W', LevelLimits.LongestText)))),
        ("huge letters", level => Add(level.tex, 2000, i => With(Text($"{(char)('!' + i % 1200)}"), text => text.s = 50 + i))),
        ("missions", level => Add(level.m, Many, _ => new() { v = 99, t = "Win", c = 5 })),
        ("an endless mission", level => level.m.Add(new() { v = 99, t = new('W', 20_000_000) })),
        ("missions done at once", level =>
        {
            Add(level.m, 100, _ => new() { m = mission.Counted, n = 1, t = new('W', 1900), c = 5 });
            // Here n runs through 0 to 99, as many values as there are missions above, so each
            // value recurs in about Many / 100 switches.
            Add(level.sw, Many, i => new() { o1 = Ground, mi = [new() { n = i % 100 }] });
        }),
        ("delayed switches that fire at every step", level => Add(level.sw, Many, _ => new() { o1 = Ground, d = 1e6f })),
        ("blasts at once", level => Add(level.sw, Many, _ => new() { o1 = Ground, fx = [new() { s = 10 }] })),
        ("endless fires", level => Add(level.sw, Many, _ => new() { o1 = Ground, fx = [new() { c = 3, s = 10 }] })),
        ("looping sounds", level => Add(level.sw, Many, _ => new() { o1 = Ground, so = [new() { v = 1, c = 1, l = 1 }] })),
        ("weather and camera switches", level => Add(level.sw, Many, i => new()
        {
            o1 = Ground,
            w = [new() { t = i, s = 1, r = 100, l = 100 }],
            m = [new() { v = new(0, 0, -1e4f), f = 1 + i % 2, i = 1 }],
        })),
        ("hinges on one body", level =>
        {
            level.obj.Add(With(Box(new(4, 3), 1, mass: 1), box => box.n = 2));
            // Each switch names the body through the 2 given to it above, while the remainder
            // spreads them over seven places, from x = 0 to x = 6.
            Add(level.sw, Many, i => new() { o1 = 2, p = new(i % 7, 3, 0), f = [new()] });
        }),
        ("switches on a large family", level =>
        {
            // The boxes are numbered 2 to 12,001 and share pr = 2, the number of the first of
            // them, which the switches below name as o2.
            Add(level.obj, 12_000, i => With(Box(new(i, 9), 1), box => (box.n, box.pr) = (i + 2, 2)));
            Add(level.sw, 12_000, i => new() { o1 = Ground, o2 = 2, o = [new() { d = 1 + i % 2 }] });
        }),
        ("subtitles", level =>
        {
            Add(level.tex, 12_000, i => With(Text(new('W', 15)), text => (text.n, text.b) = (i + 2, 1)));
            // Text and switch pair up by number: with i = 5, both the n of the text and the o2 of
            // the switch are 7.
            Add(level.sw, 12_000, i => new() { o1 = Ground, o2 = i + 2, o = [new() { d = objects_trigger.Appear }] });
        }),
        ("zones round the rider", level =>
        {
            Add(level.obj, 12_000, i => With(Box(new(0, 2), 9), box => (box.n, box.hi, box.k) = (i + 2, 1, KillModes.All)));
            // Again one switch for each box, matched by i + 2.
            Add(level.sw, 12_000, i => new() { o1 = i + 2, d = 0.1f, ch = [new()] });
        }),
    ];

    /// <summary>
    /// The number must not be negative; beyond the end of the table it starts over.
    /// </summary>
    public static void PlayAndLeave(int number)
    {
        var (name, fill) = All[number % All.Length];
        var level = Samples.Flat().ToRecord();
        fill(level);

        // A stranger's program writes what the game's own would refuse to, and more tersely.
        var file = LzmaContainer.Compress(fill == All[0].Fill
            ? Encoding.UTF8.GetBytes($$"""{"sw":[{{string.Join(',', Enumerable.Repeat("{}", 20_000_000))}}]}""")
            : RecordFormat.ToJson(level));
        // The folder gets the same bytes that GB.LoadLevel gets below. The ride is handed them
        // directly, and OpenEditor is later given the name of the file.
        using var sandbox = new Sandbox(new() { ["levels/Heavy"] = file });
        // With the system's clock as stopwatch, whatever the game times by it meets the real cost
        // of the level.
        using var game = new StressGame(sandbox, number, platform => platform with { Stopwatch = TimeProvider.System });
        (game.FrameSeconds, game.DrawsEvery) = (Clock.LongestFrame, 1);
        try
        {
            (GB.LoadLevel, GB.LevelMenu, GB.LevelName, GB.Perehod) = (file, MenuSections.Community, "Heavy", Routes.Community);
            Stage.Load(SceneFlow.Play);
            game.Step(4);
            game.Look();
            Leave(game);
            // Reached after a refusal as well as after a ride, so the editor has to cope with the
            // level in both cases.
            game.OpenEditor("Heavy");
            game.Look();
            game.Press(Key.Escape);
        }
        catch (Exception e)
        {
            // Keeps the first exception as the inner one, so its stack trace is not lost.
            throw new InvalidOperationException($"A level of {name} broke the game.", e);
        }
    }

    /// <summary>
    /// Both ways have to end in the menu: a refused level by the button of its message, a playable
    /// one after a short ride through the menu of the level.
    /// </summary>
    private static void Leave(StressGame game)
    {
        if (game.Shows(Popups.UnreadableLevel))
        {
            StressGame.Tally.Count("refused");
            game.ClickText(Popups.Okay);
        }
        else
        {
            game.Hold(Key.UpArrow, 0.6f);
            game.Look();
            game.Press(Key.Escape);
            game.RunUntil(() => game.IsShown("ExitComm") || game.IsShown("ExitEnd"));
            game.Step(3);
            game.Click(game.IsShown("ExitComm") ? "ExitComm" : "ExitEnd");
        }
        game.RunUntil(() => Stage.SceneName == SceneFlow.Menu);
    }

    /// <summary>
    /// Calls make once per record, so no two share an instance, and a change such as Round touches
    /// one box only.
    /// </summary>
    private static void Add<T>(List<T> records, int count, Func<int, T> make) => records.AddRange(Enumerable.Range(0, count).Select(make));

    /// <summary>
    /// Lets an entry adjust a new record inside an expression. It returns the very instance that it
    /// changed, which works for classes; a struct would be changed as a copy.
    /// </summary>
    private static T With<T>(T record, Action<T> change)
    {
        change(record);
        return record;
    }

    /// <summary>
    /// The corners are laid round the origin, and the place goes into p alone; Round depends on
    /// that. The entries above leave the mass at 0 for walls and give 1 to bodies.
    /// </summary>
    private static objects_prop Box(Vector2 at, float side, float mass = 0) => new()
    {
        v = SkarlCurve.Rectangle(Area.Around(default, new Vector2(side))).points,
        p = at.WithZ(),
        s = Vector2.One,
        c = new(0.5f),
        t = Kinds.Box,
        m = mass,
    };

    /// <summary>
    /// Bends the square towards a circle. Each handle is perpendicular to the line from the origin
    /// to its corner and half as long: a corner at (2, 2) gets (1, -1) and (-1, 1), in one order or
    /// the other. Being opposite, the two make the curve run smoothly through the corner.
    /// </summary>
    private static void Round(objects_prop box)
    {
        box.g = SkarlSpline.MostSamples;
        foreach (var corner in box.v)
            (corner.inCtrl, corner.outCtrl) = (corner.point.XY().Perpendicular().WithZ() / 2, -corner.point.XY().Perpendicular().WithZ() / 2);
    }

    /// <summary>
    /// The points are whole numbers from 0 to 98 in the order drawn, so the outline crosses itself
    /// over and over. An equal seed gives the same shape in every run.
    /// </summary>
    private static objects_prop Scribble(int seed, int points)
    {
        var (random, shape) = (new Random(seed), Box(new(3, 3), 1));
        shape.v = [.. Enumerable.Range(0, points).Select(_ => new SkarlSplinePoint { point = new(random.Next(99), random.Next(99), 0) })];
        shape.s = new(0.05f);
        return shape;
    }

    private static text_prop Text(string words) => new() { p = new(-5, 5, 0), c = Vector4.One, s = 50, t = words };
}
