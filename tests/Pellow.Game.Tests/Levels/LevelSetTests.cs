using Pellow.Game.Core.Levels;
using Pellow.Tools;
using Pellow.Tools.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Levels;

/// <summary>What must hold for the story and the challenges as a whole.</summary>
public class LevelSetTests
{
    private static readonly string[] Scenes = ["Wunomol", "Yifreno", "Ulifona"];
    private static readonly string[] All = [.. BuiltInLevels.Story, .. BuiltInLevels.Challenges];

    [Fact]
    public void EveryLevelHasAPilotAPictureAndTheMissionsOfItsKind()
    {
        using var game = new HeadlessGame();
        Assert.All(All, name => Assert.True(LevelDesign.Find(name)?.Pilot is not null && LevelPictures.BuiltIn(name) is not null));
        Assert.All(BuiltInLevels.Story.Except(Scenes), name =>
        {
            var level = GameFiles.ReadBuiltInLevel(name);
            Assert.NotEmpty(Checkpoints.Of(level));
            Assert.True(level.m.Count(mission => mission.c > 1) >= 3);
        });
        Assert.All(BuiltInLevels.Challenges, name =>
        {
            var missions = GameFiles.ReadBuiltInLevel(name).m;
            Assert.All(missions, star => Assert.True(star is { m: mission.Timed, c: 1 }));
            Assert.True(missions is [var first, var second, var third] && first.v > second.v && second.v > third.v);
        });
    }

    [Fact]
    public void NothingThatAMissionCountsComesBackAfterARestart()
    {
        using var game = new HeadlessGame();
        Assert.All(All.Select(GameFiles.ReadBuiltInLevel), level =>
        {
            var counted = level.sw.Where(icon => icon.mi is [var part] && level.m[part.n].n > 1).Select(icon => icon.o1).ToHashSet();
            Assert.All(level.obj.Where(shape => counted.Contains(shape.n)), shape => Assert.Equal(StayModes.Keep, shape.st));
        });
    }

    [Fact]
    public void PedallingAloneFinishesAtMostAQuarterOfTheLevelsAndWinsNoThirdStar()
    {
        var ridden = All.Except(Scenes).ToList();
        var finished = ridden.FindAll(name =>
        {
            using var ride = new Ride(new LevelSource(name), new Pilot().HandsOff().Pedal()).RunWhileMoving(LevelDesign.LongestRide);
            if (ride.Result.Finished && BuiltInLevels.Challenges.Contains(name))
                Assert.True(ride.Result.Time > GameFiles.ReadBuiltInLevel(name).m[^1].v, name);
            return ride.Result.Finished;
        });

        Assert.True(finished.Count <= ridden.Count / 4, string.Join(", ", finished));
    }

    [Fact]
    public void TogetherTheLevelsUseEverythingThatTheEditorOffers()
    {
        using var game = new HeadlessGame();
        var levels = All.Select(GameFiles.ReadBuiltInLevel).ToList();
        var (shapes, switches) = (levels.SelectMany(level => level.obj).ToList(), levels.SelectMany(level => level.sw).ToList());

        Assert.All(levels, level => Assert.True(level.obj.Exists(shape => shape.i < -1) && level.obj.Exists(shape => shape.i > 1)));
        AssertUsed(shapes, shape => shape.t, Kinds.Box, Kinds.Circle, Kinds.Line, Kinds.Polygon);
        AssertUsed(shapes, shape => shape.k, KillModes.Off, KillModes.Hit, KillModes.Blade, KillModes.All);
        AssertUsed(shapes, shape => shape.o, CollisionModes.All, CollisionModes.None, CollisionModes.RiderOnly, CollisionModes.ObjectsOnly);
        Func<switch_prop, int>[] parts =
        [
            icon => icon.o.Count, icon => icon.m.Count, icon => icon.mi.Count, icon => icon.so.Count,
            icon => icon.fx.Count, icon => icon.ch.Count, icon => icon.w.Count, icon => icon.f.Count,
        ];
        Assert.All(parts, part => AssertUsed(switches, part, 1));
        Assert.Contains(levels, level => level.lig.Count > 0);
        Assert.Contains(levels, level => level.tex.Count > 0);
        Assert.Contains(switches.SelectMany(icon => icon.w), weather => weather.r > 0 && weather.l > 0);
    }

    private static void AssertUsed<TRecord, TValue>(List<TRecord> records, Func<TRecord, TValue> setting, params TValue[] values) =>
        Assert.Empty(values.Except(records.Select(setting)));
}
