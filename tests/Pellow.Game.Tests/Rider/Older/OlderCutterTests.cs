/*
 * Checks three older ways of taking a rider apart: cutting_anima on a playable rider, cutting on a
 * hand-built hanging rig, and chopScript on a single arm. The first two are driven by the Cuts
 * table: Arm raises the limits out of reach, the test lowers one, and then the hinges, the skin
 * and the holds on the bike are compared with the row. The chop tests instead follow which
 * triangles stay and which fall. Rigs are built from the bottom of the class up: Hang makes a
 * part, Seams.Mesh covers it, and the cutter is armed last.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Blood;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Older.Cutters;

namespace Pellow.Game.Tests.Rider.Older;

public sealed class OlderCutterTests : RideTest
{
    /// <summary>
    /// Used as a limit that no strain in these tests reaches; negated, it is a limit that any
    /// strain exceeds.
    /// </summary>
    private const float Unbreakable = 1e6f;

    /// <summary>Each cut: its segment, its limit's field, its hinge in the first rig, and which hold on the bike it ends there.</summary>
    private static readonly (string Segment, string Limit, string Hinge, int[] Released)[] Cuts =
    [
        ("head", "ForceHead", "p_Head", [0, 1, 2, 3]), ("tors_a", "ForceTors", "p_Tors_b", [0, 1, 2, 3]),
        ("arm_r_a", "ForceRArmA", "p_r_arm_a", [0]), ("arm_r_b", "ForceRArmB", "p_r_arm_b", [0]), ("arm_r_c", "ForceRArmC", "p_r_arm_c", [0]),
        ("arm_l_a", "ForceLArmA", "p_l_arm_a", [1]), ("arm_l_b", "ForceLArmB", "p_l_arm_b", [1]), ("arm_l_c", "ForceLArmC", "p_l_arm_c", [1]),
        ("leg_r_a", "ForceRLegA", "p_r_leg_a", []), ("leg_r_b", "ForceRLegB", "p_r_leg_b", [2]), ("leg_r_c", "ForceRLegC", "p_r_leg_c", [2]),
        ("leg_l_a", "ForceLLegA", "p_l_leg_a", []), ("leg_l_b", "ForceLLegB", "p_l_leg_b", [3]), ("leg_l_c", "ForceLLegC", "p_l_leg_c", [3]),
    ];

    [Fact]
    public void EachCutOfARiderOfManyMeshesPartsOneHingeAndItsSkin()
    {
        Start(Wardrobe.Emily, Flat);
        foreach (var (segment, limit, _, _) in Cuts)
        {
            // A cut destroys holds and may kill the rider, so each row starts from a restarted
            // level and a newly built cutter.
            Restart();
            var cutter = RiderOfManyMeshes();
            var (piece, cut) = (cutter.j[segment].Owner, Cut.Of(segment));
            // Skin must span the joint beforehand wherever the cut has wounds, or finding none
            // stretched afterwards would prove nothing.
            Assert.Equal(cut.Wounds is not null, Seams.Stretched(cutter.Skin, piece).Count > 0);

            // At minus a million even a hinge without load is over its limit, so the cut comes
            // without a kick.
            SetLimit(cutter, limit, -Unbreakable);
            Game.Step(3);

            Assert.Equal([segment], cutter.joint.Where(hinge => !hinge.Enabled).Select(hinge => hinge.Owner.Name));
            Assert.Empty(Seams.Stretched(cutter.Skin, piece));
            Assert.Equal((segment == "head", segment == "tors_a", cut.IsFatal), (GB.dead, join.tors, join.upal));
            // Only the last name in Freed belongs to a destroyed hold; for a cut that frees
            // nothing, both sides are empty.
            Assert.Equal(cut.Freed.TakeLast(1), Coupling.fj.Where(hold => hold.IsDestroyed).Select(hold => hold.Owner.Name));
            Assert.Contains(cutter.Owner.Descendant(cut.Stump)!.Children, child => child is { Name: "spray", Active: true });
            // This cutter slows time down, unlike the first rig's, where the clock stays at 1.
            Assert.InRange(Clock.Scale, 0.3f, 0.9f);
            Assert.False(Tags.IsDetached(piece.Tag));
        }
    }

    [Fact]
    public void ARiderOfManyMeshesIgnoresRequestsLosesAHandToAPullAndCanStillRemount()
    {
        Start(Wardrobe.Emily, Flat);
        var cutter = RiderOfManyMeshes();
        // A request to cut off the head is sent as a message, and the hinges are checked after a
        // fall from the bike, so neither may part anything.
        cutter.Send(Cut.MessageFor(Segments.Head));
        Game.Press(Eject);
        Game.Hold(LeanBack, 0.3f);
        Game.Run(2);
        Assert.All(cutter.joint, hinge => Assert.True(hinge.Enabled));

        List<SoundClip> heard = [];
        Listener.Played += sound => heard.Add(sound.Clip);
        // Lowering the limit alone leaves the choice to the pull: the kick strains the wrist past
        // 300 while the other hinges stay far below their million.
        cutter.ForceRArmC = 300;
        cutter.j[Segments.RightHand].Owner.Require<Body>().Kick(new(-60, 0));
        Game.Run(3);
        Assert.False(cutter.j[Segments.RightHand].Enabled);
        // Exactly one of the clips heard may come from blood_audio; other sounds are let through.
        Assert.Single(heard, cutter.blood_audio.Contains);
        Game.Press(Eject);
        Game.Run(1);
        Assert.False(join.upal);
    }

    [Fact]
    public void EachCutOfTheFirstRigPartsOneHingeAndItsSkin()
    {
        foreach (var (_, limit, name, released) in Cuts)
        {
            var cutter = FirstRig();
            var piece = cutter.j[name].Owner;
            // Upper arms are the exception because FirstRig gives their meshes no triangle that
            // reaches the chest.
            Assert.Equal(!name.EndsWith("arm_a"), Seams.Stretched(cutter.Skin, piece).Count > 0);

            // The limit of 500 must hold the hanging weight, which the next check confirms, so
            // that the later cut can be put down to the kick.
            SetLimit(cutter, limit, 500);
            Game.Step(3);
            Assert.True(cutter.j[name].Enabled);
            piece.Require<Body>().Kick(new(-100, 0));
            Game.Step(3);

            Assert.Equal([name], cutter.joint.Where(hinge => !hinge.Enabled).Select(hinge => hinge.Owner.Name));
            Assert.Empty(Seams.Stretched(cutter.Skin, piece));
            Assert.Equal(released, cutter.FixedJoint.Index().Where(hold => !hold.Item.Enabled).Select(hold => hold.Index));
            // Friction joint 0 sits on the head and 1 on the pelvis, and each is switched off by
            // its own part's cut alone.
            Assert.Equal((name != "p_Head", name != "p_Tors_b"), (cutter.Frictionjoint[0].Enabled, cutter.Frictionjoint[1].Enabled));
            // Leg cuts open no wound on this rig, although each leg part has a hidden one.
            Assert.Equal(!name.Contains("leg"), cutter.Owner.Tree().Any(member => member is { Name: "wound", Active: true }));
            Assert.Equal((Layers.Default, 1), (piece.Layer, Clock.Scale));
        }
    }

    [Fact]
    public void TheFixedElbowCutLeavesTheHandOnTheBike()
    {
        var cutter = FirstRig();

        // Called directly, this cut parts the elbow but keeps hold 0, whereas the same elbow
        // breaking under strain lets that hold go.
        cutter.Cutter0();

        Assert.False(cutter.j["p_r_arm_b"].Enabled);
        Assert.Empty(Seams.Stretched(cutter.Skin, cutter.j["p_r_arm_b"].Owner));
        Assert.True(cutter.FixedJoint[0].Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChoppedPartFallsAwayOnceAsACopyWithItsTriangles(bool byStrain)
    {
        // The arm comes off either because the kick strains its hinge or because the chopper is
        // told the mesh, the bone and to go ahead. Both ways must give the same piece.
        var (chopper, mesh, part) = HangingArm("arm_r_b");
        if (byStrain)
            part.Require<Body>().Kick(new(-6, 0));
        else
            (chopper.chopTarget, chopper.chopBone, chopper.chopMe) = (mesh.Owner, part, true);
        Game.Run(2);

        var piece = Assert.Single(chopper.Owner.Children, child => child.Name == "s_arm_r_b(Clone)").Require<SkinDrawing>();
        // One skin is the arm's own and the other is the fallen copy, so two in all means that the
        // chop happened once.
        Assert.Equal(2, chopper.Owner.AllInTree<SkinDrawing>().Count);
        // The six indices are shared out: triangle 0, 1, 2 stays on the mesh and triangle 1, 2, 3
        // goes with the copy. Corners 1 and 2 belong to both.
        Assert.Equal([0, 1, 2], mesh.Geometry.Triangles.ToArray());
        Assert.Equal([1, 2, 3], piece.Geometry.Triangles.ToArray());
        // Deformed corners are checked rather than an object's position, which shows that the
        // copy's skin follows falling bones.
        Assert.All(piece.Deform().ToArray(), corner => Assert.True(corner.Position.Y < -10));
        Assert.False(part.Active);
        // Strain switches on the first two of the three blood objects, while a chop on request
        // leaves them all hidden.
        Assert.Equal(byStrain ? [true, true, false] : [false, false, false], mesh.Owner.AllInTree<BloodCollision>().Select(b => b.Owner.Active));
    }

    [Fact]
    public void AnUpperArmComesOffWithoutAChop()
    {
        var (chopper, _, part) = HangingArm("arm_r_a");

        part.Require<Body>().Kick(new(-6, 0));
        Game.Run(2);

        // Here the part itself falls and no copy is made, so the mesh object is still the
        // chopper's sole child.
        Assert.True(part.Position.Y < -10);
        Assert.Single(chopper.Owner.Children);
    }

    /// <summary>
    /// The limits are public fields found by name, so renaming one without changing Cuts ends in a
    /// null reference here.
    /// </summary>
    private static void SetLimit(HingeCutter cutter, string field, float limit) => typeof(HingeCutter).GetField(field)!.SetValue(cutter, limit);

    private static SceneObject Hidden(string name, params Component[] components)
    {
        // The object is inactive before its components are added, so none of them joins an active
        // object.
        var hidden = new SceneObject(name) { Active = false };
        foreach (var component in components)
            hidden.Add(component);
        return hidden;
    }

    private static ParticleEmitter Spray() => new(new ParticleStyle { Art = "Sprites/particles/drop", Rate = 10, Duration = 5 });

    /// <summary>
    /// Each part sits one unit below its parent and is hinged to the parent's body. It takes its
    /// place under the parent first, and its own body exists before anything is hung from it in
    /// turn.
    /// </summary>
    private static SceneObject Hang(SceneObject parent, string name, int wounds = 0)
    {
        var part = new SceneObject(name) { LocalPosition = new(0, -1, 0), Layer = Layers.Rider, Components = { new Body { Inertia = 1 } } };
        parent.Children.Add(part);
        part.Add(new HingeJoint { Connected = parent.Get<Body>() });
        for (var i = 0; i < wounds; i++)
            part.Children.Add(Hidden("wound"));
        return part;
    }

    /// <summary>
    /// Skin and bones must already be in place, because AddObj runs at once. Raising the limits
    /// afterwards leaves the test's own limit as the one that can give way.
    /// </summary>
    private static void Arm(HingeCutter cutter)
    {
        cutter.AddObj();
        foreach (var cut in Cuts)
            SetLimit(cutter, cut.Limit, Unbreakable);
    }

    /// <summary>The chosen rider, with a mesh for each segment and the older cutter in place of its own.</summary>
    private cutting_anima RiderOfManyMeshes()
    {
        var rider = SelectPlayer.Chosen!;
        var live = rider.Require<cutting_anima_new>();
        // The sound is taken over from the live cutter, which therefore has to be read before it
        // is destroyed below.
        var cutter = new cutting_anima { Hel = rider, standart_audio = live.standart_audio };
        live.s_meshs.DestroyNow();
        live.DestroyNow();
        // The neck is an extra bone that gets no mesh; it serves as the neighbour that the head's
        // skin is stretched to.
        rider.Descendant("tors_a")!.Children.Add(new SceneObject("neck"));
        string[] lists =
            ["tors_b tors_a neck head leg_r_a leg_r_b leg_r_c", "arm_r_a arm_r_b arm_r_c", "arm_l_a arm_l_b arm_l_c", "leg_l_a leg_l_b leg_l_c"];
        // The meshes of one list share its array of bones, and the indices passed to Seams.Mesh
        // count within that array.
        foreach (var bones in lists.Select(list => list.Split(' ').Select(name => rider.Descendant(name)!).ToArray()))
        {
            foreach (var (own, bone) in bones.Index().Where(bone => bone.Item.Name != "neck"))
            {
                // Neighbours are the parent and children found in the same list, plus the neck for
                // the head. The parent of arm_r_a is in no list with it, so its mesh has no seam
                // there, while leg_r_a shares a list with the torso.
                var neighbours = bones.Index().Where(other => other.Item.Parent == bone || other.Item == bone.Parent
                    || (bone.Name, other.Item.Name) == ("head", "neck"));
                Seams.Mesh(rider, Segments.InMesh(bone.Name), bones, own, [.. neighbours.Select(other => other.Index)]);
                for (var i = 0; i < 2; i++)
                {
                    // Two hidden sprays go in front of the bone's existing children, so they come
                    // first when the children are read in order.
                    bone.Children.Add(Hidden("spray", Spray()));
                    bone.Children[^1].SiblingIndex = 0;
                }
            }
        }

        // Clothes are bound to the rider's own object alone, so no cut stretches them.
        foreach (var cloth in cutter.add_objects.Where(name => name.StartsWith("s_cl")))
            Seams.Mesh(rider, cloth, [rider], 0, 0);
        // The cutter joins the rider after the meshes and sprays are there, and one step then lets
        // it start.
        Arm(rider.Add(cutter));
        Game.Step();
        return cutter;
    }

    /// <summary>The first rig, hung up by its upper body.</summary>
    private cutting FirstRig()
    {
        // Assigned inside the load below, which has to have run by the time the method returns.
        cutting cutter = null!;
        Game.Load(() =>
        {
            var rider = new SceneObject("player");
            var chest = Hang(rider, "p_Tors_a", wounds: 5);
            var (head, pelvis) = (Hang(chest, "p_Head", 1), Hang(chest, "p_Tors_b", 1));
            SceneObject[][] limbs = [Limb(chest, "r_arm"), Limb(chest, "l_arm"), Limb(pelvis, "r_leg"), Limb(pelvis, "l_leg")];
            // Slot 0 is the pelvis, 3 the head and 7 to 9 the right leg; the chest fills the rest.
            // The numbers in the Seams.Mesh calls below are places in this array, first the mesh's
            // own bone and then its neighbours.
            SceneObject[] body = [pelvis, chest, chest, head, chest, chest, chest, .. limbs[2]];
            Seams.Mesh(rider, "hel_a", body, 3, 2);
            Seams.Mesh(rider, "hel_b", body, 2, 3, 1);
            Seams.Mesh(rider, "hel_c", body, 0, 1, 7);
            Seams.Mesh(rider, "volos", body, 3, 3);
            Seams.Mesh(rider, "rubaha", body, 2, 2);
            // For the arms, the bone above is slot 0, which is the upper arm itself, so nothing
            // ties that mesh to the chest.
            Skin("r_arm", limbs[0], 0, above: 0);
            Skin("l_arm", limbs[1], 0, above: 0);
            Skin("r_leg", body, 7, above: 0);
            // The left leg has an array of its own with the pelvis added at the end, hence 3 for
            // the bone above.
            Skin("l_leg", [.. limbs[3], pelvis], 0, above: 3);
            Seams.Mesh(rider, "l_leg_t", [.. limbs[3], pelvis], 3, 0);

            // The fixed joints follow the order of limbs: right arm, left arm, right leg, left
            // leg. The Released numbers in Cuts count in that order, so the two must change
            // together.
            cutter = rider.Add(new cutting
            {
                Frictionjoint = [head.Add(new FrictionJoint { Connected = chest.Get<Body>() }), pelvis.Add(new FrictionJoint())],
                FixedJoint = [.. limbs.Select(limb => limb[2].Add(new FixedJoint { Connected = Hang(limb[2], "grip").Get<Body>() }))],
            });
            // These bare objects must exist before Arm, which calls AddObj.
            foreach (var bone in cutter.add_bone)
                rider.Children.Add(new SceneObject(bone));
            Arm(cutter);

            // Each limb gets three meshes, and each is tied to the part above and the part below;
            // the last has nothing below it.
            void Skin(string limb, SceneObject[] bones, int first, int above)
            {
                Seams.Mesh(rider, limb + "_a", bones, first, above, first + 1);
                Seams.Mesh(rider, limb + "_b", bones, first + 1, first, first + 2);
                Seams.Mesh(rider, limb + "_c", bones, first + 2, first + 1);
            }
        });
        return cutter;

        // The lambda reassigns from, so b hangs from a and c from b. The spread runs the query
        // once, in order, before the array is returned.
        static SceneObject[] Limb(SceneObject from, string limb) => [.. "abc".Select(part => from = Hang(from, $"p_{limb}_{part}", 1))];
    }

    /// <summary>Two bones under one mesh of two triangles, the second of which reaches the lower bone.</summary>
    private (chopScript Chopper, SkinDrawing Mesh, SceneObject Part) HangingArm(string name)
    {
        (chopScript, SkinDrawing, SceneObject) arm = default;
        // The tuple is filled during the load, and the bind poses are taken while the bones are
        // still where they were hung.
        Game.Load(() =>
        {
            var skin = new SceneObject(Segments.InMesh(name));
            var chopper = new SceneObject("hel") { Children = { skin } }.Add(new chopScript());
            var upper = Hang(skin, "shoulder");
            for (var i = 0; i < 3; i++)
                upper.Children.Add(Hidden("blood", Spray(), new BloodCollision()));
            SceneObject[] bones = [upper, Hang(upper, name)];
            // Gives way at a strain of 50, which the hanging weight stays under and the tests'
            // kick of -6 goes over.
            bones[1].Add(new cutting_part { Force = 50 });
            // Shares say how far a corner follows the lower bone, and also place it: 0, 0, 0.5 and
            // 1 give heights -1, -1, -1.5 and -2. Corner 2 follows both bones equally, and corner
            // 3, found in the second triangle only, follows the lower bone alone.
            var shares = new[] { 0, 0, 0.5f, 1 };
            var geometry = new SkinnedGeometry(
                [.. shares.Select(share => new Vertex(new(0, -1 - share), Color.White))], [0, 1, 2, 1, 2, 3],
                [.. shares.Select(share => Influences.Between(0, 1, share))], Seams.BindPoses(bones));
            arm = (chopper, skin.Add(new SkinDrawing { Bones = bones, Geometry = geometry }), bones[1]);
        });
        // A few steps let the components start and the hinges take the weight before a test kicks
        // or chops.
        Game.Step(3);
        return arm;
    }
}
