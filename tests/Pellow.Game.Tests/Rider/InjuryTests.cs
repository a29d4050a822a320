using Pellow.Engine.Audio;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Blood;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Tests.Play;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Rider;

/// <summary>What does and does not hurt, on a long flat road that starts at the origin.</summary>
public sealed class InjuryTests : LevelTest
{
    public InjuryTests()
    {
        Level.Ledges(Soil.Road, (-40, 0), (300, 0));
        Level.Start((0, 0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LandingHoppingAndGettingOffNeverCut(int rider)
    {
        Level.Start((0, 6), rider);
        Play();
        Game.Hold(Key.UpArrow);
        for (var hop = 0; hop < 4; hop++)
        {
            Game.Run(2);
            Game.Press(Key.Space);
        }

        Game.Run(2);
        Game.Release(Key.UpArrow);
        Assert.False(join.upal);
        // Getting off at speed is a crash, which CrashTests and docs/riding.md cover.
        Game.Hold(Key.DownArrow, 3);
        Game.Press(Key.Z);
        Game.Run(4);
        Assert.True(join.upal);
        Assert.Empty(Cutter.Severed);
    }

    /// <summary>
    /// What a fall from 45 high costs, by the angle that the bike is turned nose up, as the crash table in docs/riding.md has it:
    /// a bike less than a quarter turn from level is levelled in the air and lands on its wheels, one on its back throws the rider
    /// off, and one that lands on the rider's head costs the head.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(60, false)]
    [InlineData(180, false)]
    [InlineData(240, true)]
    [InlineData(300, false)]
    public void ALongFallCutsOnlyWhenItEndsOnTheHead(double angle, bool cuts)
    {
        Level.Start((0, 45), angle: angle);
        Play();
        Game.Run(5);

        Assert.Equal(cuts, Cutter.Severed.Count > 0);
    }

    [Fact]
    public void AHeavyWeightCuts()
    {
        Level.Box((0, 20), 4, 3, Grey).Mass(900);
        Play();
        Game.RunUntil(() => Cutter.Severed.Count > 0, seconds: 5);
    }

    [Theory]
    [InlineData(KillModes.Hit, true, false)]
    [InlineData(KillModes.Blade, false, true)]
    [InlineData(KillModes.All, true, true)]
    public void AHazardAtHeadHeightCutsOrPins(int mode, bool cuts, bool pins)
    {
        var hazard = Level.Box((3, 3.45), (4, 5), Grey).Kills(mode);
        Play();
        Game.Hold(Key.UpArrow);
        Game.RunUntil(() => join.upal, seconds: 3);
        Game.Release(Key.UpArrow);
        Game.Run(2);

        var head = Cutter.j[Segments.Head].Owner;
        Assert.Equal(cuts, Cutter.Severed.Contains(Segments.Head));
        Assert.Equal(cuts, GB.dead);
        Assert.Equal(pins, head.Position.Y > 2.5f);
        Assert.Equal(pins ? KillModes.Spent : mode, Live(hazard).tr_kill);
    }

    [Fact]
    public void WithBloodOffAHazardStillCutsButNothingBleedsOrSquelches()
    {
        GB.blood_off = 1;
        Level.Box((3, 3.45), (4, 5), Grey).Kills(KillModes.Hit);
        List<SoundClip> heard = [];
        Listener.Played += sound => heard.Add(sound.Clip);
        Play();
        Game.Hold(Key.UpArrow);
        Game.RunUntil(() => GB.dead, seconds: 3);
        Game.Release(Key.UpArrow);
        Game.Run(2);

        Assert.Contains(Segments.Head, Cutter.Severed);
        Assert.Empty(heard.Intersect(Sounds.Cuts!));
        Assert.DoesNotContain(Cutter.Owner.AllInTree<meat>(), wound => wound.Owner.Active);
        Assert.Empty(Stage.All<BloodCollision>());
        Assert.Empty(GBgame.add_blood);
    }

    [Fact]
    public void ABlastCutsWhatItReachesAndEnds()
    {
        Play();
        var blast = new SceneObject("blast")
        {
            Position = new(0, 6.4f, 0),
            Components = { new CircleCollider { Radius = 0.3f }, new particleInteraction() },
        };
        Game.Run(0.5f);

        Assert.Contains(Segments.Head, Cutter.Severed);
        Assert.DoesNotContain(Segments.RightFoot, Cutter.Severed);
        Assert.False(blast.Has<CircleCollider>());
    }
}
