using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider.Rig;

/// <summary>Makes a ragdoll able to bleed and to lose parts, and says how much it takes.</summary>
internal static class Injuries
{
    /// <summary>The sideways forces that part the joints: about half as much again as a hard landing or a tumble puts on each.</summary>
    private const float Neck = 5000, Waist = 9500, Shoulder = 2400, Elbow = 2800, Wrist = 3200, Hip = 6000, Knee = 4400, Ankle = 3800;

    /// <summary>The speed of a knock that draws blood, in units per second.</summary>
    private const float BleedingSpeed = 9;

    /// <summary>Hands, forearms and shins lead the way through crates and bushes, which must be possible at full riding speed.</summary>
    private const float LimbBleedingSpeed = 17;

    /// <summary>Shoes brush the ground at full riding speed, which must not end the ride.</summary>
    private const float ShoeBleedingSpeed = 24;

    public static void Add(RiderRig rig, WalkingGear gear)
    {
        foreach (var segment in Anatomy.All)
        {
            var speed = segment.Name switch
            {
                Segments.RightFoot or Segments.LeftFoot => ShoeBleedingSpeed,
                Segments.RightShin or Segments.LeftShin => LimbBleedingSpeed,
                Segments.RightHand or Segments.LeftHand or Segments.RightForearm or Segments.LeftForearm => LimbBleedingSpeed,
                _ => BleedingSpeed,
            };
            rig[segment.Name].Add(new AddBlood { player = rig.Root, Sensitivity = speed });
        }

        var cutter = rig.Root.Add(new cutting_anima_new { Hel = rig.Root, s_meshs = rig.Meshes, standart_audio = rig.Root.Add(new SoundSource()) });
        (cutter.ForceHead, cutter.ForceTors) = (Neck, Waist);
        cutter.ForceRArmA = cutter.ForceLArmA = Shoulder;
        cutter.ForceRArmB = cutter.ForceLArmB = Elbow;
        cutter.ForceRArmC = cutter.ForceLArmC = Wrist;
        cutter.ForceRLegA = cutter.ForceLLegA = Hip;
        cutter.ForceRLegB = cutter.ForceLLegB = Knee;
        cutter.ForceRLegC = cutter.ForceLLegC = Ankle;
        cutter.AddObj();
        rig.Root.Add(new Bracing { Cutter = cutter, Legs = gear.LegCrank.Require<HingeJoint>(), Arms = gear.ArmCrank.Require<HingeJoint>() });
    }
}
