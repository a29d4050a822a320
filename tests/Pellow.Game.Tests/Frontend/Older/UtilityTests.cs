/*
 * Checks independent scene utilities: dragging bodies, deriving colliders and shadows from meshes,
 * a camera-bound grid, sound bars, tiled swaying pictures, a ground marker and drawn clouds. Each
 * test attaches the component to a new object, steps the game and compares geometry worked out by
 * hand. They share only the camera made in the constructor, which also converts world points into
 * the screen points that touches need.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Frontend.Older;

namespace Pellow.Game.Tests.Frontend.Older;

public sealed class UtilityTests : MenuTest
{
    private readonly Camera camera;

    public UtilityTests() => camera = new SceneObject("Camera") { Position = new(0, 4, -30) }.Add(new Camera());

    [Fact]
    public void ABodyIsDraggedByThePlaceWhereItWasGrabbedAndFallsWhenLetGo()
    {
        var crate = new SceneObject("Crate") { Components = { new Body(), new BoxCollider { Size = new(2) }, new Movement() } };
        crate.Position = new(0, 0, 5);
        // The crate spans -1 to 1, so a touch at x = 3 misses it and must create no joint.
        Game.Touch(2, camera.ToScreen(new(3, 0, 5)));
        Assert.False(crate.Has<TargetJoint>());

        Game.Touch(1, camera.ToScreen(new(0.5f, 0.5f, 5)));
        // The finger moves by (4, 3) from where it grabbed the crate. The centre must therefore
        // end at (4, 3), not under the finger at (4.5, 3.5).
        Game.Touch(1, camera.ToScreen(new(4.5f, 3.5f, 5)));
        Game.Run(1);
        Assert.InRange(Vector2.Distance(new(4, 3), crate.Position.XY()), 0, 0.1f);

        Game.Lift(1, default);
        Game.Run(1);
        Assert.True(crate.Position.Y < 0 && !crate.Has<TargetJoint>());
    }

    [Fact]
    public void AQuadGetsOneOutlineForItsColliderAndItsShadow()
    {
        var look = new MeshDrawing { Mesh = Mesh.Rectangle(Area.FromSize(0, 0, 2, 1), Color.White), Material = Material.Unlit() };
        var quad = new SceneObject("Quad") { Components = { look, new ColliderCreator(), new CastAndReceiveShads() } };
        Game.Step();
        // Counter-clockwise from the lower left. Collider and shadow caster must agree on this
        // order as well as on the points.
        Vector2[] corners = [new(0, 0), new(2, 0), new(2, 1), new(0, 1)];
        Assert.Equal(corners, quad.All<PolygonCollider>().Single().Points);
        Assert.Equal(corners, quad.Require<ShadowCaster>().Outline);
        Assert.True(look.Material.Lit);
    }

    [Fact]
    public void ATracedColliderKeepsHolesAndSeparatePieces()
    {
        // Of five by three tiles, a ring around (-1, 0) and the last column are left.
        var tiles = MeshByTexture.GenerateMesh(3, 5, 5, 3);
        // Each tile has six indices. Tile 6 is row 1, column 1, the hole of the ring, and a
        // remainder of 3 marks the fourth column, whose removal cuts the last one off.
        int[] kept = [.. tiles.Triangles.ToArray().Chunk(6).Where((_, tile) => tile != 6 && tile % 5 != 3).SelectMany(tile => tile)];
        _ = new SceneObject("Ring") { Components = { new MeshDrawing { Mesh = new(tiles.Vertices.ToArray(), kept) }, new ColliderCreator() } };
        Game.Step();
        // Probes the middle row at the centre of each column: ring, hole, ring, gap, separate
        // piece. A collider that filled the outline would also report a hit at -1.
        Assert.Equal([1, 0, 1, 0, 1], Enumerable.Range(-2, 5).Select(x => Queries.At(new(x, 0.1f)).Count));
    }

    [Fact]
    public void TheFloorGridFollowsTheCameraFromCellToCell()
    {
        var floor = camera.Owner.Add(new grid());
        // Halves go to the even neighbour: 2.5 becomes 2, while 3.5 becomes 4.
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(floor.Round));

        camera.Owner.Position = new(7.3f, 4, -30);
        Game.Step();
        // The looked-at point must stay at the same place on the screen although the camera has
        // moved sideways.
        Assert.InRange(Vector2.Distance(new(640, 180), camera.ToScreen(floor.lookPosition)), 0, 0.1f);
        Assert.Equal(1 + 20 + 4, floor.Lines.Count);
        // The camera's 7.3 rounds to 7, and the lines reach 4.5 to either side: 2.5 to 11.5.
        Assert.Equal((2.5f, 11.5f), (floor.Lines.Min(line => line.From.X), floor.Lines.Max(line => line.To.X)));
    }

    [Fact]
    public void BarsInARingFollowTheSoundAndSpacePlaysTheNextClip()
    {
        // Inactive, because it serves only as the pattern for the bars.
        var sample = new SceneObject("Bar") { Active = false }.Add(new MeshDrawing());
        var source = new SceneObject("Music").Add(new SoundSource { Loop = true });

        // A long clip is decoded as it is mixed, so hearing it waits for no other thread.
        SoundClip?[] clips = [Sounds.Playlist[0], Sounds.Coin, Sounds.Key];
        // The huge multiplier drives even a faint sound to the upper limit, so the test need not
        // know how loud the clip is.
        var display = source.Owner.Add(new MusicVisulizer { audioClips = clips, barSample = sample, high = new(1, 0, 0), multiplier = 1e6f });
        Game.Step(10);
        // The ring's circumference is 128, which gives a radius of about 20.4.
        Assert.All(display.bars, bar => Assert.Equal(128 / MathF.Tau, bar.Owner.Position.Length(), 0.01f));
        // Nothing has been mixed yet, so the bars keep their smallest scale.
        Assert.All(display.bars, bar => Assert.Equal(0.01f, bar.Owner.LocalScale.X, 0.001f));

        var mixer = Listener.Output = new Mixer();
        try
        {
            for (var frame = 0; frame < 30; frame++)
            {
                mixer.Fill(new float[1920]);
                Game.Step();
            }
        }
        finally
        {
            // The output is static and would outlive this test, so it is cleared even when a step
            // throws.
            Listener.Output = null;
        }
        // Scale and colour must rise together: a bar near the limit of 10 has almost reached the
        // red given as high.
        Assert.Contains(display.bars, bar => bar.Owner.LocalScale.X is > 9 and <= 10 && bar.Color is { R: > 0.9f, G: < 0.1f });

        // The first clip is already in use, so the presses lead to the second, the third and round
        // to the first again.
        foreach (var next in new[] { 1, 2, 0 })
        {
            Game.Press(Key.Space);
            Assert.Same(clips[next], source.Clip);
        }
    }

    [Fact]
    public void ATiledPictureHasItsOwnSizeAndSwaysAtTheTopOnly()
    {
        var look = new SwayDrawing { Sprite = new(new Texture(new Picture(200, 100))) };
        var tiles = new TiledShaderAnimation { numberOfRows = 2, numberOfColumns = 3 };
        _ = new SceneObject("Grass") { Position = new(3, 0, 0), Components = { look, tiles } };
        Game.Run(0.5f);
        // Two rows and three columns need 3 × 4 = 12 shared vertices and 6 tiles × 6 = 36 indices.
        // The 200 by 100 picture comes out as 2 by 1 units.
        Assert.Equal((12, 36, new Vector2(2, 1)), (look.Mesh.Vertices.Length, look.Mesh.Triangles.Length, look.Mesh.Bounds.Size));
        // Equals the object's x of 3 plus the half second that was run.
        Assert.Equal(3.5f, look._Phase, 0.03f);
        Assert.Equal(0, look.Bend(new(0, -0.5f)).X);
        Assert.True(look.Bend(new(0, 0.5f)).X > 0.1f);

        tiles.SetTexture(new Texture(new Picture(300, 100)));
        // The mesh is rebuilt explicitly after the texture changes, and its width follows the new
        // picture: 300 pixels make 3 units.
        MeshByTexture.GenerateMesh(tiles);
        Assert.Equal((300, new Vector2(3, 1)), (tiles.GetTexture()!.Width, look.Mesh.Bounds.Size));
    }

    [Fact]
    public void AMarkerKeepsToTheGroundUntilTheTorsoLeavesIt()
    {
        _ = new SceneObject("Ground") { Components = { new BoxCollider { Center = new(0, -1), Size = new(10, 2) } } };
        var torso = new SceneObject("Torso");
        var marker = new SceneObject("Marker") { Components = { new set_centr2 { tors_a = torso, sdvig = 0.1f } } };
        (Vector2 Torso, float Marker)[] moves = [(new(1, 3), 3), (new(2, 0.5f), -0.1f), (new(20, 5), 4.4f)];
        foreach (var (place, height) in moves)
        {
            torso.Position = place.WithZ();
            Game.Step();
            Assert.InRange(Vector2.Distance(new(place.X, height), marker.Position.XY()), 0, 0.001f);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 40)]
    public void EveryColumnOfAPixelCloudIsOneWhiteBandOnABlueUnderside(int width, int height)
    {
        var image = new Image().AsElement("Cloud");
        image.Owner.Add(new pixel { width = width, height = height }).DrawPixel();
        var picture = image.Texture!.Picture;
        // The picture is larger than the size asked for by a margin within a range, so even a size
        // of zero yields a cloud.
        Assert.InRange(picture.Width - width, 15, 29);
        Assert.InRange(picture.Height - height, 12, 19);
        for (var x = 0; x < picture.Width; x++)
        {
            var fromTop = Enumerable.Range(0, picture.Height).Select(y => picture[x, y] is { A: 0 } ? '.' : picture[x, y].R < 1 ? 'b' : 'w');
            // Read from the top, each column is clear, then white if at all, then exactly one blue
            // pixel, then clear again down to the last row. A gap inside the cloud would break the
            // pattern.
            Assert.Matches(@"^\.*w*b\.+$", string.Concat(fromTop));
        }
    }
}
