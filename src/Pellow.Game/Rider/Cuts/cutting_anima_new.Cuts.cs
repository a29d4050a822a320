/*
 * Severs segments of the rider on request. Each public method leads to Sever, which looks up the
 * Cut and goes through CutterNew, which also splits the mesh, if the cut lists wounds, or else
 * straight to joint_off. Either way Loosen frees the hinge and moves the piece under Hel. Segments
 * are found through the dictionary j, so it must be filled before the first cut.
 */
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Cuts;

public sealed partial class cutting_anima_new
{
    /// <summary>
    /// Index of the torso's sound in blood_audio; the ordinary cuts lie before it, at 0 to 6.
    /// </summary>
    private const int TorsoSound = 7;
    private const float YelpChance = 0.25f;
    private const float YelpVolume = 0.1f;

    private readonly List<string> severed = [];

    /// <summary>The names of the segments cut off so far, in order.</summary>
    public IReadOnlyList<string> Severed => severed;

    /// <summary>
    /// AddBlood builds these method names as text, the segment's name plus "_off", so a rename here
    /// must keep to that pattern.
    /// </summary>
    public void head_off() => Sever(Head);

    public void tors_a_off() => Sever(Torso);

    public void arm_r_a_off() => Sever(RightUpperArm);

    public void arm_l_a_off() => Sever(LeftUpperArm);

    public void arm_r_b_off() => Sever(RightForearm);

    public void arm_l_b_off() => Sever(LeftForearm);

    public void arm_r_c_off() => Sever(RightHand);

    public void arm_l_c_off() => Sever(LeftHand);

    public void leg_r_a_off() => Sever(RightThigh);

    public void leg_l_a_off() => Sever(LeftThigh);

    public void leg_r_b_off() => Sever(RightShin);

    public void leg_l_b_off() => Sever(LeftShin);

    public void leg_r_c_off() => Sever(RightFoot);

    public void leg_l_c_off() => Sever(LeftFoot);

    /// <summary>A blast asks at every contact, but a segment comes off only once.</summary>
    private void Sever(string segment)
    {
        if (severed.Contains(segment))
            return;
        severed.Add(segment);

        var cut = Cut.Of(segment);
        if (cut.IsFatal)
            Send(nameof(join.Connect_false));
        if (cut.Wounds is { } wounds)
            CutterNew(cut, wounds);
        else
            joint_off(cut);

        if (segment == Torso)
            join.tors = true;
        if (cut.IsFatal && !GBgame.MenuOpen)
            Camera.Main?.Owner.Send(nameof(IHud.DeadShow));
        // Springs may be gone already: if the forearm was cut first, the upper arm's cut finds
        // none on the forearm and hand and skips them.
        RemoveSprings(cut);
        Send(nameof(join.set_cut));
    }

    /// <summary>The cut through a mesh.</summary>
    private void CutterNew(Cut cut, (int OnPiece, int OnStump) wounds)
    {
        var (piece, stump) = (Part(cut.Segment), Part(cut.Stump));
        FadeOut();
        if (BloodEffects.On)
        {
            BloodEffects.Spill(SimpleBlood, piece.Position.XY(), stump);
            blood_s(trs: cut.Segment == Torso);
            ShowWound(piece, wounds.OnPiece);
            ShowWound(stump, wounds.OnStump);
        }

        if (cut.Segment == Torso)
            SlackenSpine();
        // Head and torso list no freed segments, and joint_off reads the last one, so they are
        // only loosened.
        if (cut.Freed.Length > 0)
            joint_off(cut);
        else
            Loosen(cut);
        SplitMesh(cut);
        if (cut.Stump == Pelvis)
            obj_Tors_b.Get<FrictionJoint>()?.Enabled = false;
    }

    /// <summary>Takes a limb, or the outer part of one, off the body and off the bike.</summary>
    private void joint_off(Cut cut)
    {
        // After CutterNew a slow motion is already running, and this call does nothing.
        FadeOut();
        Loosen(cut);
        if (BloodEffects.On)
        {
            // The right thigh comes here through CutterNew, so the pelvis shows marker 1 from
            // there and marker 2 from here.
            if (cut.Socket is { } socket)
                ShowWound(Part(cut.Stump), socket);
            blood_s(trs: false);
            if (cut.Segment == LeftThigh)
                ShowWound(Part(cut.Segment), 0);
        }

        // The last freed segment is the hand or foot, whose fixed joint holds the limb to the
        // bike.
        Part(cut.Freed[^1]).Get<FixedJoint>()?.Enabled = false;
    }

    private void Loosen(Cut cut)
    {
        var piece = Part(cut.Segment);
        j[cut.Segment].Enabled = false;
        piece.MoveUnder(Hel);
        piece.Tag = Tags.Dead;
        foreach (var collider in piece.AllInTree<Collider>())
            collider.Owner.Tag = Tags.Dead;
    }

    /// <summary>Plays the sound of a cut, the torso's if <paramref name="trs"/>, and now and then a yelp.</summary>
    private void blood_s(bool trs)
    {
        if (GB.sound_off != 0)
            return;
        standart_audio.PlayOnce(blood_audio[trs ? TorsoSound : Chance.Whole(0, TorsoSound - 1)], 1);
        if (Chance.Of(YelpChance) && !GB.dead)
            standart_audio.PlayOnce(Chance.Pick(blood_max), YelpVolume);
    }

    /// <summary>
    /// The marker counts the meat components in the segment's tree; an index beyond them shows
    /// nothing.
    /// </summary>
    private static void ShowWound(SceneObject segment, int marker) => segment.AllInTree<meat>().ElementAtOrDefault(marker)?.Owner.Active = true;
}
