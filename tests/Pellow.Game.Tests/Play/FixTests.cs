using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Play;

/// <summary>Pins and welds, also where other switches, joins and restarts change the bodies that they hold.</summary>
public class FixTests : LevelTest
{
    [Theory]
    [InlineData(StayModes.Reset, StayModes.Reset)]
    [InlineData(StayModes.Keep, StayModes.Reset)]
    [InlineData(StayModes.Reset, StayModes.Keep)]
    [InlineData(StayModes.Keep, StayModes.Keep)]
    public void AWeldHoldsABeamOutFromAWallInEveryRun(int beamStays, int wallStays)
    {
        var beam = Level.Box((2, 0), 3, 0.5, Grey).Mass(2).Stays(beamStays);
        Level.Weld(beam, Level.Box((0, 0), 1, 4, Grey).Stays(wallStays));
        Play();

        for (var run = 0; run < 3; run++)
        {
            Game.Run(1);
            Assert.Equal(0, Distance(beam, (2, 0)), 0.1f);
            Assert.Single(Live(beam).Owner.All<Joint>());
            Restart();
        }
    }

    [Theory]
    [InlineData("dropped")]
    [InlineData("joined and dropped")]
    [InlineData("shown")]
    public void APinHoldsAShapeThatComesLooseLater(string how)
    {
        var bob = Level.Circle((3, 0), 0.5, Grey);
        Level.Pin(bob, (0, 0));
        if (how == "joined and dropped")
            bob.Carrying(Level.Box((3, 0), 0.3, 2, Grey));
        _ = how == "shown" ? Level.AtStart().After(1).Show(bob.Mass(1)) : Level.AtStart().After(1).Drop(bob, 2);
        Play();

        Game.Run(0.9f);
        Assert.Equal(0, Distance(bob, (3, 0)), 0.01f);
        Game.Run(1);
        Assert.Equal(3, Distance(bob, (0, 0)), 0.05f);
        Assert.InRange(Live(bob).Owner.Position.Y, -3.1f, -2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwingGoesAlongWithTheLiftThatItHangsFrom(bool liftIsSource)
    {
        var (lift, swing) = (Level.Box((0, 0), 2, 1, Grey), Level.Box((0, -3), 1, 1, Grey).Mass(1));
        Level.Hinge(liftIsSource ? lift : swing, liftIsSource ? swing : lift, (0, 0));
        Level.AtStart().Move(lift, 0, 2);
        Play();

        Game.Run(1);
        Assert.Equal(0, Distance(swing, (0, -1)), 0.15f);
    }

    [Fact]
    public void ATextWeldedToACrateFallsWithIt()
    {
        var (crate, label) = (Level.Box((-90, 5), 2, 2, Grey).Mass(5), Level.Text((-90.5, 5.5), "UP", Grey));
        var record = Level.ToRecord();
        record.sw.Add(new() { o1 = label.Id, o2 = crate.Id, f = [new() { t = 1 }] });
        Play(record);

        Game.Run(2);
        Assert.Equal(0, Distance(label, (-90.5, 1.5)), 0.1f);
        Assert.Equal(0, Angles.Turn(0, Live(label).Owner.Angle), 2f);
    }

    [Fact]
    public void AHeldShapeWithoutCollisionsStillTouchesNothing()
    {
        var chassis = Level.Box((-90, 0), 4, 1, Grey).Mass(2).Collides(CollisionModes.None);
        foreach (var x in (double[])[-91.5, -88.5])
            Level.Hinge(Level.Circle((x, 0.5), 0.5, Grey).Mass(1), chassis, (x, 0.5));
        Play();

        Game.Run(1);
        Assert.Equal(0, Distance(chassis, (-90, 0)), 0.1f);
    }

    private static float Distance(Piece piece, Spot place) => Vector2.Distance(Live(piece).Owner.Position.XY(), place.Vector);
}
