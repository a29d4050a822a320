using Pellow.Engine.Physics;

namespace Pellow.Game.Rider.Cuts;

/// <summary>
/// What a cutter reads of a hinge: the mean force along the world's x axis on the hinge's own segment over the last
/// <see cref="Steps"/> physics steps. A knock is over within a step or two, and where it falls against the steps' edges is chance:
/// one step alone would read a knock that straddles two at half of what it reads of the same knock inside one, so a harder crash
/// could read less than a softer one. Three steps hold the whole knock wherever it falls. It is read once in every step, so it
/// is the same at every frame rate, and each step's force is already the mean over its sub-steps.
/// </summary>
public sealed class StrainGauge
{
    /// <summary>The steps that a reading spans: 0.06 s.</summary>
    public const int Steps = 3;

    private readonly float[] forces = new float[Steps];
    private int next;

    /// <summary>The mean force of the last steps, in the hinge's own sense (<see cref="Joint.ForceOnOwnBody"/>).</summary>
    public float Reading { get; private set; }

    /// <summary>Takes in the force of the step that was solved last.</summary>
    public void Read(HingeJoint hinge)
    {
        forces[next] = hinge.Enabled ? hinge.ForceOnOwnBody.X : 0;
        next = (next + 1) % Steps;
        var sum = 0f;
        foreach (var force in forces)
            sum += force;
        Reading = sum / Steps;
    }
}
