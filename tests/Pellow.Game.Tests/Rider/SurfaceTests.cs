using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Rider;

/// <summary>What is drawn of bike and rider stays out of the level's shapes; blood lies on them as a thin film.</summary>
public sealed class SurfaceTests : RideTest
{
    /// <summary>How far a picture may show beyond the shape that keeps it out: its dark outline, and the size of a pixel.</summary>
    private const float Outline = 0.05f;

    /// <summary>How deep blood may show below the surface that it lies on.</summary>
    private const float Film = 0.1f;

    private const float WallX = 40;

    [Theory]
    [InlineData(LeanBack)]
    [InlineData(LeanForward)]
    public void HairLiesOnTheGround(Key fall)
    {
        StepOff();
        Game.Hold(fall, 0.6f);
        var lowest = Lowest(3, () => Tails.SelectMany(Drawn.Points));
        Assert.True(lowest > -Outline, $"The hair went {-lowest:0.00} into the ground.");
    }

    [Fact]
    public void HairLiesAgainstAWall()
    {
        Level.Box((-4, 0), (-3, 9), Grey);
        StepOff();
        // Backward into the wall, where the ponytail hangs.
        Game.Hold(Brake, 3);
        var deepest = -3 - Lowest(2, () => Tails.SelectMany(Drawn.Points).Select(point => point.X));
        Assert.True(deepest < Outline, $"The hair went {deepest:0.00} into the wall.");
    }

    [Theory, MemberData(nameof(Riders))]
    public void ABikeOnItsBackRestsOnItsSaddle(int rider)
    {
        Start(rider, Flat);
        Game.Hold(LeanBack, 1.3f);
        var lowest = Lowest(3, () => Drawn.Points(Frame.Owner.Require<SpriteDrawing>()));
        Assert.True(MathF.Abs(Tilt) > 120, $"The bike is at {Tilt}°.");
        Assert.True(lowest > -Outline, $"The frame went {-lowest:0.00} into the ground.");
    }

    [Theory, MemberData(nameof(Riders))]
    public void BloodLiesOnTheWallAndTheGround(int rider)
    {
        var wall = Level.Box((WallX, 0), (WallX + 3, 9), Grey);
        var ground = Level.Ledges(Soil.Road, Flat).Body;
        Level.Start(default, rider);
        Play();
        Game.Hold(Pedal, 4);
        Game.Run(3);

        var stains = GBgame.add_blood.Where(stain => stain.Parent == Live(wall).Owner || stain.Parent == Live(ground).Owner).ToList();
        Assert.True(stains.Count > 3, $"Only {stains.Count} stains on the level.");
        foreach (var stain in stains)
        {
            var shown = Drawn.Points(stain.GetInTree<Decal>()!).ToList();
            var depth = stain.Parent == Live(wall).Owner ? shown.Max(point => point.X) - WallX : -shown.Min(point => point.Y);
            Assert.True(depth < Film, $"A stain at {stain.Position} reaches {depth:0.00} into {stain.Parent!.Name}.");
        }
    }

    [Theory, MemberData(nameof(Riders))]
    public void ACutOffHeadRestsOnItsHair(int rider)
    {
        Level.Box((WallX, 0), (WallX + 3, 9), Grey);
        Start(rider, Flat);
        Game.Hold(Pedal, 4);
        var lowest = Lowest(5, () => HeadPictures.SelectMany(points => points));
        Assert.Contains(Segments.Head, Cutter.Severed);
        Assert.True(lowest > -Outline, $"The head went {-lowest:0.00} into the ground.");
    }

    /// <summary>The shown pixels of everything drawn of the head: its part of the body's picture, hair, face and whatever it wears.</summary>
    private static IEnumerable<IEnumerable<Vector2>> HeadPictures
    {
        get
        {
            var head = SelectPlayer.Chosen!.Descendant(Segments.Head)!;
            foreach (var skin in SelectPlayer.Chosen!.AllInTree<SkinDrawing>())
            {
                if (skin.Owner.IsActiveInScene && Array.TrueForAll(skin.Bones, head.Contains))
                    yield return Drawn.Points(skin);
            }
            // Stains show only over what they stain.
            foreach (var sprite in head.AllInTree<SpriteDrawing>().Where(sprite => sprite.Owner.IsActiveInScene && sprite.Enabled && sprite is not Decal))
                yield return Drawn.Points(sprite);
        }
    }

    private static IEnumerable<SkinDrawing> Tails =>
        SelectPlayer.Chosen!.AllInTree<SkinDrawing>().Where(skin => skin.Owner.IsActiveInScene && skin.Bones[0].Name is var bone && (bone == HairTail.High.Art || bone == HairTail.Low.Art));

    private void StepOff()
    {
        Start(Wardrobe.Emily, Flat);
        Game.Run(0.2f);
        Game.Press(Eject);
        Game.Run(1.5f);
    }

    /// <summary>The lowest that a value comes to over a while, looked at every few frames.</summary>
    private float Lowest(float seconds, Func<IEnumerable<float>> values)
    {
        var lowest = float.MaxValue;
        for (var frame = 0; frame * Game.FrameSeconds < seconds; frame++)
        {
            Game.Step();
            if (frame % 3 == 0)
                lowest = MathF.Min(lowest, values().DefaultIfEmpty(float.MaxValue).Min());
        }
        return lowest;
    }

    private float Lowest(float seconds, Func<IEnumerable<Vector2>> points) => Lowest(seconds, () => points().Select(point => point.Y));
}
