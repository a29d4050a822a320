/*
 * Cuts the rider apart and checks the meshes, wounds, holds on the bike, sounds and the flow of
 * time. Ask sends Cutter the message for a segment, as the game would, and the helpers below then
 * read the state back from the scene. Meshes, Triangles and LongestEdge watch the drawn skin, and
 * Wounds lists what shows as a wound. Sounds and wounds depend on GB.blood_off, which is read at
 * the cut.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Play.Hud;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Tests.Play;

namespace Pellow.Game.Tests.Rider;

public sealed class CutTests : LevelTest
{
    /// <summary>
    /// Searched anew at each use, because cuts split meshes and a restart joins them again.
    /// </summary>
    private static List<SkinDrawing> Meshes => Cutter.s_meshs.AllInTree<SkinDrawing>();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnyOrderOfCutsKeepsEveryTriangleOnceAndStretchesNone(int rider)
    {
        // Each round in another skin, for every skin can be cut.
        var skins = Wardrobe.Skins[rider].Length;
        Level.Start((-100, 0), rider);
        Play();
        var whole = Triangles();
        var longest = LongestEdge();
        // Seeded with the rider's number, so a failing order of cuts comes back on the next run.
        var random = new Random(rider);
        for (var round = 0; round < 12; round++)
        {
            Assert.Contains(Meshes, mesh => mesh.Sprite?.Name == $"skin{round % skins}");
            Cut[] order = [.. Cut.All];
            random.Shuffle(order);
            foreach (var cut in order)
            {
                Ask(cut.Segment);
                // The second request for a segment already cut must change nothing; a repeated
                // split would show up in the mesh and triangle checks.
                Ask(cut.Segment);
                // Moves the cut part 20 units away, so a triangle still joined to both sides would
                // stretch far past the limit of one and a half times the longest edge.
                Cutter.j[cut.Segment].Owner.Position += new Vector3(0, 20, 0);
                Assert.InRange(LongestEdge(), 0, longest * 1.5f);
                Assert.All(Anatomy.All, segment => Assert.Single(Meshes, mesh => mesh.Owner.Name.Contains(Segments.InMesh(segment.Name))));
            }

            Assert.Equal(whole, Triangles());
            Assert.Equal(Anatomy.All.Count, Meshes.Count);
            Game.Step(3);
            // The preference is read at the restart, so it is set just before; rider 0 uses
            // p1_skin. The next round starts by checking for this skin.
            Preferences.Set($"p{rider + 1}_skin", (round + 1) % skins);
            Restart();
            Assert.Equal(SkinMesh.All.Count, Meshes.Count);
            Assert.Empty(Wounds());
        }
    }

    /// <summary>
    /// Each case gives the segment cut, the parents of the wounds that show, and the hold that lets
    /// go. The wounded names must be in sorted order, as Wounds returns them, and a name appears
    /// twice when two wounds show on it. Cutting the upper arm, arm_l_a, also frees the hand's
    /// hold, arm_l_c.
    /// </summary>
    [Theory]
    [InlineData("arm_l_a", "tors_a", "arm_l_c")]
    [InlineData("arm_r_c", "arm_r_b arm_r_c", "arm_r_c")]
    [InlineData("leg_r_a", "leg_r_a tors_b tors_b", "leg_r_c")]
    [InlineData("leg_l_b", "leg_l_a leg_l_b", "leg_l_c")]
    public void ALostLimbShowsItsWoundsAndLetsGoOfTheBikeForGood(string segment, string wounded, string released)
    {
        Play();
        Ask(segment);
        // Sent after the cut, to show that it does not bring back the hold of the lost limb.
        Cutter.Send(nameof(join.post_nog));

        Assert.Equal(wounded.Split(' '), Wounds());
        Assert.Equal([released], Cutter.Owner.Require<join>().fj.Where(hold => !hold.Enabled).Select(hold => hold.Owner.Name));
        Game.Run(0.2f);
        Assert.False(GB.dead);
        Assert.False(Cutter.j[released].Owner.Has<SpringJoint>());

        // On foot for good, so the hints no longer offer to get on.
        Game.Press(Key.Z);
        Game.Run(1.5f);
        Assert.True(Game.Shows("Walk"));
        Assert.False(Game.Shows("Get on"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void BloodOffLeavesOutOnlyBloodWoundsAndSounds(int bloodOff)
    {
        Play();
        GB.blood_off = bloodOff;
        var sounds = new List<SoundClip>();
        Listener.Played += played => sounds.Add(played.Clip);

        Ask(Segments.Torso);

        Assert.True(GB.dead && join.tors && join.upal);
        // The cut parts the torso from the pelvis but leaves head and torso in one mesh, with
        // blood on or off.
        Assert.Equal("s_heads_tors_a", Cutter.MeshOf(Segments.Head)!.Owner.Name);
        Assert.Equal(bloodOff == 0 ? [Segments.Torso, Segments.Pelvis] : [], Wounds());
        Assert.Equal(bloodOff == 0, sounds.Contains(Sounds.Cuts[^1]!));
    }

    [Fact]
    public void AFatalCutPastTheFinishLeavesTheFinishMenuInPlace()
    {
        Level.Finish((-94, 0));
        Play();
        Game.Hold(Key.UpArrow);
        Game.RunUntil(() => GameUI.MenuOpen, seconds: 10);
        Game.Release(Key.UpArrow);

        // The cuts come once the finish menu is open. They are still recorded in Severed, in
        // order, but may neither set GB.dead nor open the death menu.
        Ask(Segments.Head);
        Ask(Segments.Torso);
        Game.RunUntil(() => Game.IsShown("FinishMenu"));

        Assert.Equal([Segments.Head, Segments.Torso], Cutter.Severed);
        Assert.False(GB.dead || Game.IsShown("Dead"));
    }

    [Fact]
    public void ACutSlowsTimeOnceAndGivesItBack()
    {
        Play();
        List<float> scales = [];
        Ask(Segments.LeftHand);
        for (var frame = 0; frame < 150; frame++)
        {
            Game.Step();
            // The second cut falls within the slowdown of the first and must not start it over.
            if (frame == 20)
                Ask(Segments.LeftFoot);
            // Notes a scale only when it changes. The default of 1 stands in for an empty list, so
            // the normal speed before the slowdown is not recorded.
            if (scales.LastOrDefault(1) != Clock.Scale)
                scales.Add(Clock.Scale);
        }

        // In tenths, to hide rounding: time slows to 0.3 and climbs back once. A second slowdown
        // would add another dip.
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 4, 5, 6, 7, 8, 9, 10], scales.Select(scale => (int)MathF.Round(scale * 10)));
        Assert.Equal(1, Clock.Scale);
    }

    private static void Ask(string segment) => Cutter.Send(Cut.MessageFor(segment));

    private static List<string> Wounds() =>
        [.. Cutter.Owner.AllInTree<meat>().Where(wound => wound.Owner.Active).Select(wound => wound.Owner.Parent!.Name).Order()];

    /// <summary>Each triangle drawn, told apart by its mesh's place in the drawing order and its corners.</summary>
    private static List<(int, int, int, int)> Triangles() =>
        [.. Meshes.SelectMany(mesh => mesh.Geometry.Triangles.ToArray().Chunk(3).Select(t => (mesh.Order, t[0], t[1], t[2]))).Order()];

    /// <summary>
    /// Measures the bent mesh as drawn now, from each triangle's first corner to the other two. The
    /// remaining edge can be no longer than those two together, so a badly stretched triangle
    /// cannot hide.
    /// </summary>
    private static float LongestEdge() => Meshes.Max(mesh =>
    {
        var corners = mesh.Deform().ToArray();
        return mesh.Geometry.Triangles.ToArray().Chunk(3)
            .Max(t => t.Max(corner => Vector2.Distance(corners[corner].Position, corners[t[0]].Position)));
    });
}
