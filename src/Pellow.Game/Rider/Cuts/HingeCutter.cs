using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Cuts;

/// <summary>The base of the cutters that watch a whole rider: the fourteen hinges, and how much each of them takes.</summary>
public abstract class HingeCutter : Component
{
    /// <summary>The force along the world's x axis above which the neck or the waist parts.</summary>
    public float ForceHead, ForceTors;

    /// <summary>The same for the right and left shoulder (A), elbow (B) and wrist (C).</summary>
    public float ForceRArmA, ForceLArmA, ForceRArmB, ForceLArmB, ForceRArmC, ForceLArmC;

    /// <summary>The same for the right and left hip (A), knee (B) and ankle (C).</summary>
    public float ForceRLegA, ForceLLegA, ForceRLegB, ForceLLegB, ForceRLegC, ForceLLegC;

    /// <summary>Multiplies all those limits.</summary>
    public float Toughness = 1;

    /// <summary>The names of the objects that hang from a hinge.</summary>
    public string[] add_physic = [];

    /// <summary>The hinge of each name in <see cref="add_physic"/>.</summary>
    public HingeJoint[] joint = [];

    /// <summary>The same hinges by their object's name.</summary>
    public Dictionary<string, HingeJoint> j = [];

    /// <summary>What is read of each hinge in <see cref="joint"/>.</summary>
    private readonly Dictionary<HingeJoint, StrainGauge> gauges = [];

    /// <summary>Finds the parts of the rig by their names.</summary>
    public virtual void AddObj()
    {
        joint = AllNamed<HingeJoint>(add_physic);
        j = ByName(joint);
    }

    protected static Dictionary<string, T> ByName<T>(T[] parts) where T : Component => parts.ToDictionary(part => part.Owner.Name);

    /// <summary>Looks within this rider first, since the other rider has the same names.</summary>
    protected SceneObject Named(string name) =>
        Owner.Descendant(name) ?? Stage.Find(name) ?? throw new InvalidOperationException($"No \"{name}\".");

    protected T[] AllNamed<T>(string[] names) where T : Component => [.. names.Select(name => Named(name).Require<T>())];

    protected override void OnFirstFrame() => j = ByName(joint);

    /// <summary>Reads every hinge once in each step, before the step is solved, so the readings end with the step before.</summary>
    protected override void OnPhysicsStep()
    {
        foreach (var hinge in joint)
        {
            if (!gauges.TryGetValue(hinge, out var gauge))
                gauges[hinge] = gauge = new StrainGauge();
            gauge.Read(hinge);
        }
    }

    /// <summary>The force on a hinge's segment as the cut limits are held against it (<see cref="StrainGauge"/>).</summary>
    public float StrainOf(HingeJoint hinge) => gauges.TryGetValue(hinge, out var gauge) ? gauge.Reading : 0;

    /// <summary>Whether a hinge that still holds is pulled harder than the limit of that segment.</summary>
    protected bool IsOverstrained(HingeJoint hinge, string segment) => hinge.Enabled && StrainOf(hinge) > LimitOf(segment) * Toughness;

    private float LimitOf(string segment) => segment switch
    {
        Head => ForceHead,
        Torso => ForceTors,
        RightUpperArm => ForceRArmA,
        LeftUpperArm => ForceLArmA,
        RightForearm => ForceRArmB,
        LeftForearm => ForceLArmB,
        RightHand => ForceRArmC,
        LeftHand => ForceLArmC,
        RightThigh => ForceRLegA,
        LeftThigh => ForceLLegA,
        RightShin => ForceRLegB,
        LeftShin => ForceLLegB,
        RightFoot => ForceRLegC,
        _ => ForceLLegC,
    };
}
