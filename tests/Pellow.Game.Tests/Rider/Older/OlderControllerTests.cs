/*
 * Runs the older rider controller through riding, hopping, leaning in the air and walking, with
 * the same keys as the newer one. StartOlder starts an ordinary level, swaps the chosen rider for
 * an older one and lets it settle, and the tests then read the controller through Older. Since
 * that property looks up the chosen rider on each read, it must not be used before StartOlder has
 * made the swap.
 */
using Pellow.Engine.Animation;
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Older;

namespace Pellow.Game.Tests.Rider.Older;

public sealed class OlderControllerTests : RideTest
{
    private static hel_contr_new Older => SelectPlayer.Chosen!.Require<hel_contr_new>();

    private static Vector2 Pelvis => Older.bone.Position.XY();

    [Theory, MemberData(nameof(Riders))]
    public void ItRidesAndBrakesAndOnlyMaxBrakesWithTheJumpKey(int rider)
    {
        StartOlder(rider);
        Game.Hold(Pedal);
        Assert.InRange(Most(() => Frame.Velocity.X, 6), 14, 17);
        Game.Release(Pedal);

        Game.Hold(Jump);
        Most(() => 0, 3);
        // Max must have stopped here and Emily must not. Jump stays held while Brake is added,
        // after which both stand still.
        Assert.Equal(rider == Wardrobe.Max, Frame.Speed < 0.5f);
        Game.Hold(Brake);
        Most(() => 0, 3);
        Assert.Equal(0, Frame.Speed, 0.5f);
    }

    [Fact]
    public void TheHopGrowsWithItsChargeUpToALimitAndComesOnRelease()
    {
        StartOlder();
        // The charges run one after another on one bike, and each hop gets three seconds to come
        // down before the next.
        var heights = new[] { 0.2f, 0.5f, 2 }.Select(Hop).ToList();

        Assert.InRange(heights[0], 0.1f, 0.8f);
        Assert.InRange(heights[1], 1.3f, 2.4f);
        // Half a second and two seconds give the same height within 0.2, so the charge is full by
        // half a second.
        Assert.Equal(heights[1], heights[2], 0.2f);

        float Hop(float seconds)
        {
            Game.Hold(Jump);
            // The bike must stay on the ground while the key is held, which shows that the hop
            // comes from the release.
            Assert.InRange(Most(() => Bike.Y, seconds), -0.1f, 0.1f);
            Game.Release(Jump);
            return Most(() => Bike.Y, 3);
        }
    }

    [Fact]
    public void ATapAddsOneStepToAFullChargeAndAChargeCanBeSpentInTheAir()
    {
        StartOlder();
        var seated = Pelvis.Y;
        Game.Hold(Jump);
        Game.Run(1);
        Assert.Equal(Older.jumpmax, Older.jumpup);
        // The message stands for a tap while the charge is full, and lifts it one jumpzn above
        // jumpmax.
        Older.Send(nameof(RideController.JumpF));
        Game.Run(0.2f);
        Assert.Equal(Older.jumpmax + Older.jumpzn, Older.jumpup);

        Game.Release(Jump);
        // Three steps let the hop begin before the key goes down again. That second charge builds
        // while rising and is released once the bike falls, so the pelvis climbs higher than one
        // hop would take it.
        Game.Step(3);
        Game.Hold(Jump);
        Game.RunUntil(() => Frame.Velocity.Y < 0, 2);
        Game.Release(Jump);
        Assert.InRange(Most(() => Pelvis.Y - seated, 1), 3, 5);
    }

    [Theory]
    [InlineData(LeanBack, 1)]
    [InlineData(LeanForward, -1)]
    public void ALeanGathersSpeedAndStartsAfreshEachTime(Key lean, int sign)
    {
        StartOlder();
        // The three leans and their pauses take about 3.2 seconds with the settling, and the
        // height keeps the ground away for that long.
        Older.Owner.Position += new Vector3(0, 500, 0);
        Game.Run(0.2f);

        var (brief, sustained) = (SpinAfter(0.1f), SpinAfter(1));

        Assert.InRange(sustained, brief * 2, Older.rama_nacl_max * 1.1f);
        // A short lean after the long one must again give at most half its spin, so no gathered
        // speed is carried over.
        Assert.InRange(SpinAfter(0.1f), 1, sustained / 2);

        float SpinAfter(float seconds)
        {
            // Nothing in the air ends a spin: each lean starts from none, so that what it gathers shows.
            foreach (var body in SelectPlayer.Chosen!.AllInTree<Body>())
                (body.Velocity, body.AngularVelocity) = (Frame.Velocity, 0);
            Game.Hold(lean);
            Game.Run(seconds);
            // The spin is read with the key still down. The pause after the release comes before
            // the next lean, so each is a separate press.
            var spin = Frame.AngularVelocity * sign;
            Game.Release(lean);
            Game.Run(0.6f);
            return spin;
        }
    }

    [Theory, MemberData(nameof(Riders))]
    public void OnFootItWalksBothWaysByItsAnimationsAndRidesOnAfterwards(int rider)
    {
        StartOlder(rider);
        Game.Press(Eject);
        Game.Run(3);
        var fellAt = Pelvis.X;

        // The on-screen Up button must not move a rider lying on the ground; the Pedal key below
        // does.
        VirtualControls.Press(VirtualButtons.Up);
        Game.Run(1);
        VirtualControls.Release(VirtualButtons.Up);
        Assert.Equal(fellAt, Pelvis.X, 0.2f);

        Game.Hold(Pedal);
        Game.Run(6);
        Assert.Equal(hel_contr_new.WalkForward, Older.Owner.Require<MotionPlayer>().State);
        Assert.True(Pelvis.X > fellAt + 10 && Pelvis.Y is > 1.6f and < 2.2f, $"Walked from {fellAt} to {Pelvis}.");
        Game.Release(Pedal);
        Game.Hold(Brake);
        Game.RunUntil(() => Coupling.spr.Enabled, 15);

        Game.Press(Eject);
        Game.Release(Brake);
        Game.Run(0.5f);
        Assert.False(Older.leg_rb.Require<SpringJoint>().Enabled);
        Game.Hold(Pedal);
        Assert.InRange(Most(() => Frame.Velocity.X, 4), 12, 17);
    }

    [Theory]
    [InlineData(LeanBack, 1)]
    [InlineData(LeanForward, -1)]
    public void OnFootALeanKeyRollsTheBody(Key lean, int sign)
    {
        StartOlder();
        Game.Press(Eject);
        Game.Run(3);
        Game.Hold(Pedal, 4);
        var standing = Older.bone.Angle;

        Game.Hold(lean, 0.4f);

        // The difference is wrapped so that a roll across the end of the angle range still reads
        // as its true size, and the sign makes both directions positive.
        Assert.InRange(Angles.Wrap((Older.bone.Angle - standing) * sign), 40, 100);
    }

    [Fact]
    public void ItFitsEmilysBikePartsButNoSkin()
    {
        // Preferences have to be set before StartOlder, which creates the rider that is fitted
        // from them.
        Preferences.Set("p1_wheel", 3);
        Preferences.Set("p1_skin", Wardrobe.TieSkin);
        StartOlder();

        Assert.Same(Sprites.Find(Wardrobe.BikeArt(Wardrobe.Emily, "wheel3")), Older.coleso_per.Require<SpriteDrawing>().Sprite);
        Assert.Equal(Wardrobe.TieSkin, GB.frame);
        Assert.False(Older.Owner.Descendant("tie")!.Active);
    }

    private void StartOlder(int rider = Wardrobe.Emily)
    {
        Start(rider, Flat);
        var riders = Camera.Main!.Owner.Require<SelectPlayer>();
        // The ordinary rider goes at once, before its replacement is created in the same slot.
        // LoadPos then makes the choice again, so that Chosen leads to the older rider.
        riders.Players[rider].DestroyNow();
        riders.Players[rider] = OlderRider.Create(rider);
        riders.LoadPos();
        Game.Run(0.5f);
    }
}
