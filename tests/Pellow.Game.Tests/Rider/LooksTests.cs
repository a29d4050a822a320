/*
 * Checks how the riders look at rest: wardrobe art, skin pixels, the riding pose, the choice of
 * rider and the reading of pose files. The constructor builds Emily and Max in one scene, and the
 * tests look at the bones and meshes of those two rigs. xUnit makes a new instance for each test,
 * so a test may move or recolour a rig without upsetting the next.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;

namespace Pellow.Game.Tests.Rider;

public sealed class LooksTests : GameTest
{
    private RiderRig[] rigs = [];

    public LooksTests() => Game.Load(() => rigs = [new(Wardrobe.Emily), new(Wardrobe.Max)]);

    [Fact]
    public void EveryWardrobeItemHasItsOwnNameAndItsArt()
    {
        WardrobeItem[] items =
        [
            .. Wardrobe.Riders, .. Wardrobe.Skins.Concat(Wardrobe.Heads).SelectMany(list => list), .. Wardrobe.Accessories,
            .. Wardrobe.Frames, .. Wardrobe.Wheels, .. Wardrobe.Sprockets, .. Wardrobe.Pedals,
        ];
        // The lists are pooled first, so a name shared between, say, a frame and a wheel fails
        // too.
        Assert.Distinct(items.Select(item => item.Name));
        Assert.All(items, item => Assert.NotNull(Sprites.Find(item.Preview)));
        Assert.All(Stage.All<SpriteDrawing>(), picture => Assert.NotNull(picture.Sprite));
        Assert.All(rigs.SelectMany(rig => rig.Meshes.AllInTree<MeshFrames>()), part => Assert.DoesNotContain(null, part.Frames));
    }

    [Fact]
    public void NoSkinIsDrawnBeyondWhatTheMeshesShow()
    {
        SheetPiece[] pieces = [SheetPiece.Trunk, SheetPiece.Seat, SheetPiece.Leg, SheetPiece.Arm, SheetPiece.Head, SheetPiece.Shoe];
        foreach (var sheet in rigs.SelectMany(rig => rig.Meshes.GetInTree<MeshFrames>()!.Frames))
        {
            var picture = sheet!.TextureAt(SheetPiece.SheetWidth, SheetPiece.SheetHeight).Picture;
            // The running index becomes the centre of its pixel: in a picture 4 wide, index 6 is
            // (2.5, 1.5). Both the remainder and the division are whole-number steps, and the half
            // is added afterwards. Pixels equal to zero are skipped, and one piece in reach is
            // enough for the others.
            var strays = picture.Pixels.Index().Where(pixel => pixel.Item != 0)
                .Select(pixel => new Vector2(pixel.Index % picture.Width + 0.5f, pixel.Index / picture.Width + 0.5f))
                .Where(point => !pieces.Any(piece => piece.Reach.Contains(point - piece.Anchor)));
            Assert.True(!strays.Any(), $"{sheet.Path} is cropped at {strays.FirstOrDefault()}.");
        }
    }

    [Fact]
    public void TheRidingPosePutsHandsOnTheBarAndFeetOnThePedals()
    {
        foreach (var rig in rigs)
        {
            (string Segment, Vector2 Point, Vector2 Goal)[] holds =
            [
                (Segments.RightHand, Anatomy.Palm, BikeGeometry.Grip), (Segments.LeftHand, Anatomy.Palm, BikeGeometry.Grip),
                (Segments.RightFoot, Anatomy.Tread, BikeGeometry.RightPedal), (Segments.LeftFoot, Anatomy.Tread, BikeGeometry.LeftPedal),
            ];
            // The point is given in the segment's own space and the goal in the world, hence the
            // conversion before measuring.
            Assert.All(holds, hold => Assert.InRange(Vector2.Distance(rig[hold.Segment].ToWorld(hold.Point), hold.Goal), 0, 0.005f));
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    public void TheRiderChoiceShowsTheChosenRiderOnTheGround(int rider, int pose)
    {
        var choice = new SceneObject("Camera").Add(new SelectPlayer { Players = [rigs[0].Root, rigs[1].Root] });
        choice.PlayerOff();
        (GB.PLAYER, GB.POSE) = (rider, pose);

        choice.Send(nameof(SelectPlayer.LoadPos));

        Assert.Equal([rider == 0, rider == 1], rigs.Select(rig => rig.Root.Active));
        // The lowest outline point over all segments is compared with height zero, so a pose that
        // floats fails as well as one that sinks.
        var lowest = Anatomy.All.Min(segment => segment.Outline.Min(point => rigs[rider][segment.Name].ToWorld(point).Y));
        Assert.InRange(lowest, -0.04f, 0.04f);
    }

    [Fact]
    public void PosesSkipBlackBonesAndKeepWhatTheyDoNotMention()
    {
        var emily = rigs[0];
        // The list is made at once, so it keeps the riding pose while the rig changes below.
        var riding = Anatomy.All.Select(segment => emily[segment.Name].Local).ToList();
        emily.Root.Require<load_pose>().LoadPos("p0_pos_9");
        Assert.Equal(riding, Anatomy.All.Select(segment => emily[segment.Name].Local));

        // This trace of red and of transparency is the only change the test makes to the rig
        // between the load that moved nothing and the apply that moves the pelvis.
        foreach (var bone in emily.Root.AllInTree<Bone>().Where(bone => bone.Color == Color.Black))
            bone.Color = new(3e-6f, 0, 0, 1 - 3e-6f);
        var pose = new SavePos();
        PoseFiles.Capture(emily.Root, pose);
        // Slots follow the order of Anatomy.All, with the left foot last, and the two slots beyond
        // it stay at their defaults.
        Assert.Equal(emily[Segments.LeftFoot].LocalPosition, pose.pos[Anatomy.All.Count - 1]);
        Assert.Equal([default, default], pose.sc[Anatomy.All.Count..]);

        // The text holds one position and no angles. Slot 0, the pelvis, therefore moves to (1, 2,
        // 0) but keeps its angle, and slot 1, the torso, keeps what was captured.
        PoseFiles.Read("""{"pos":[{"x":1e0,"y":2,"z":0}]}""", pose);
        PoseFiles.Apply(pose, emily.Root);
        Assert.Equal(new Vector3(1, 2, 0), emily[Segments.Pelvis].LocalPosition);
        Assert.Equal(riding[0].Angle, emily[Segments.Pelvis].LocalAngle, 0.01f);
        Assert.Equal(riding[1], emily[Segments.Torso].Local);
    }
}
