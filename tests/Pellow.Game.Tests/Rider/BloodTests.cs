/*
 * Checks where blood lands, what it marks and what it must leave alone. Tests build a level, call
 * Play, then either cut the rider through Cutter or put stains down directly with Stains.Place.
 * Results are read from GBgame.add_blood, which lists the stains, and from the decals on the
 * Stage. A stain is tied to its surface by a mask id that its decal shares with the drawing it
 * struck.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Blood;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Tests.Play;
using Pellow.Tools;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Rider;

public sealed class BloodTests : LevelTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACutStainsGroundAndRiderUnlessBloodIsOffAndARestartCleansUp(int bloodOff)
    {
        GB.blood_off = bloodOff;
        Play();
        Game.Run(0.5f);
        Cutter.head_off();
        Cutter.arm_r_b_off();
        Game.Step();
        // Drops exist one step after the cuts; the 12 seconds that follow give them time to land
        // and disappear, which the empty list below confirms.
        Assert.Equal(bloodOff == 0, Stage.All<BloodCollision>().Count > 0);
        Game.Run(12);

        var stained = GBgame.add_blood.Select(stain => stain.Parent!.Tag).ToList();
        // With blood on, both the ground and some part of the rider must be stained; with it off,
        // neither may be.
        Assert.Equal((bloodOff == 0, bloodOff == 0), (stained.Contains(Tags.Drag), stained.Exists(tag => tag is Tags.PlayerBloody or Tags.BloodyDead)));
        Assert.Empty(Stage.All<BloodCollision>());

        Restart();
        Game.Step();
        Assert.Empty(Stage.All<Decal>());
        Assert.Empty(GBgame.add_blood);
    }

    [Fact]
    public void AStainIsMaskedToWhatItStruckAndLaterOnesLeaveItThere()
    {
        var crate = Level.Box((-90, 0.5), 1, 1, Grey).Mass(5);
        Play();
        Game.Run(0.2f);
        var box = Live(crate).Owner;
        var wheel = SelectPlayer.Chosen!.Require<hel_contr>().coleso_zad;
        // Several parts can be drawn by one mesh, so a part's host is looked up through MeshOf,
        // and the hosts are made distinct before they are counted.
        SceneObject Part(string name) => Cutter.j[name].Owner;
        (SceneObject Struck, Drawing Host)[] cases =
        [
            (box, Live(crate).Drawing),
            (wheel, wheel.Require<Drawing>()),
            .. Cutter.add_physic.Select(name => (Part(name), (Drawing)Cutter.MeshOf(name)!)),
        ];

        // All surfaces get a first stain before any gets its second, so a later stain that changed
        // another surface's mask would show up as a mismatch.
        foreach (var offset in new[] { 0, 0.3f })
        {
            foreach (var (struck, _) in cases)
                Stains.Place(struck, struck.Position.XY() + new Vector2(offset));
        }

        Assert.All(cases, each => Assert.Equal(
            [each.Host.Material.MaskId, each.Host.Material.MaskId],
            each.Struck.Children.Where(child => child.Tag == Tags.Blood).Select(stain => stain.GetInTree<Decal>()!.Material.MaskId)));
        var hosts = cases.Select(each => each.Host).Distinct().ToList();
        // Every host needs a mask id of its own above 1; two hosts sharing one would let a stain
        // show on both.
        Assert.Equal(hosts.Count, hosts.Select(host => host.Material.MaskId).Where(id => id > 1).Distinct().Count());
        Assert.Equal(Tags.PlayerBloody, Part(Segments.Head).Tag);
    }

    [Fact]
    public void StainsAreBoundedInNumberAndNeedASurfaceThatTakesThem()
    {
        var ground = Level.Box((200, -1), 400, 2, Grey);
        Play();
        // Three calls leave one stain: the untagged object takes none, and the two on the ground
        // are only 0.05 apart.
        Stains.Place(new SceneObject("untagged") { Components = { new SpriteDrawing() } }, default);
        Stains.Place(Live(ground).Owner, default);
        Stains.Place(Live(ground).Owner, new(0.05f, 0));
        var oldest = Assert.Single(GBgame.add_blood);

        // The ground spans x from 0 to 400 with its top at y 0, so all these places lie on it.
        // They are 1 apart, far enough for each to count, and together exceed Stains.Most, so the
        // first stain has to go.
        for (var x = 1; x < 400; x++)
            Stains.Place(Live(ground).Owner, new(x, 0));
        Game.Step();
        Assert.Equal((Stains.Most, Stains.Most, true), (GBgame.add_blood.Count, Stage.All<Decal>().Count, oldest.IsDestroyed));
    }

    [Fact]
    public void GroundThatASwitchSetsMovingTakesItsStainsAlong()
    {
        var (lift, floor) = (Level.Box((0, 0), 2, 1, Grey), Level.Box((3, 0), 2, 1, Grey));
        Level.AtStart().After(0.5).Move(lift, 0, 1);
        Play();
        // Placed before the switch fires at 0.5 s, while the lift is still at rest. The lift
        // covers x from -1 to 1 and the floor from 2 to 4, so the stain belongs to the lift alone.
        Stains.Place(Live(lift).Owner, default);
        Game.Run(1);
        var mask = Assert.Single(Stage.All<Decal>()).Material.MaskId;
        Assert.Equal((true, false), (Live(lift).Drawing.Material.MaskId == mask, Live(floor).Drawing.Material.MaskId == mask));
    }

    [Fact]
    public void ABloodiedLimbFiresASwitchAsACleanOneDoes()
    {
        var (zone, door) = (Level.Zone((0, 0), 2, 2), Level.Box((9, 0), 1, 1, Grey));
        Level.When(zone).Delete(door);
        Play();
        // Staining changes a limb's tag, so the zone has to react to the bloodied tag too.
        Touch(zone, Tags.BloodyDead);
        Assert.False(IsPresent(door));
    }

    [Fact]
    public void WhereBloodAndRainHappenToFallDoesNotChangeACrash()
    {
        Level.Box((-96, 0.5), 1, 1, Grey).Mass(5);
        Level.AtStart().Weather(12, rain: 100, lightning: 50).After(0.5).Effect("Explosion", Level.Zone((-102, 1), 0.5, 0.5));
        var record = Level.ToRecord();
        var (first, second) = (Crash(seed: 1), Crash(seed: 2));
        // Guards the next check: if both seeds scattered the blood alike, equal bodies would prove
        // nothing. The bodies must match exactly, with no tolerance.
        Assert.NotEqual(first.Stains, second.Stains);
        Assert.Equal(first.Bodies, second.Bodies);

        (List<Vector3> Stains, List<Vector3> Bodies) Crash(int seed)
        {
            // Each crash runs in a game of its own from the same record, so the seed is the one
            // difference. The positions are copied into lists before that game is disposed.
            using var game = new HeadlessGame(platform => platform with { Seed = seed });
            LevelSource.Of(record).Choose();
            Stage.Load(SceneFlow.Play);
            game.Run(8);
            return (GBgame.add_blood.ConvertAll(stain => stain.Position), Stage.All<Body>().ConvertAll(body => body.Owner.Position));
        }
    }
}
