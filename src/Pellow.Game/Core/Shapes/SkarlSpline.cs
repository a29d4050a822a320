using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>
/// What every level object is: a curve, the mesh and collider made from it, and the object's settings. Its scene object is named for
/// its kind.
/// </summary>
public sealed partial class SkarlSpline : Component
{
    /// <summary>The object's id within its level.</summary>
    public int id;

    /// <summary>Grows with every object that is registered: its place in the order of writing.</summary>
    public long sib_id;

    /// <summary>The editor's group, or 0.</summary>
    public int group;

    /// <summary>"Parent": id of the object that this one is joined to, or 0. That object holds its own id here.</summary>
    public int pr;

    /// <summary>1: locked in the editor.</summary>
    public int locked;

    /// <summary>The depth layer; see <see cref="DepthLayers"/>.</summary>
    public int layer;

    /// <summary>Above 0 the shape is a dynamic body in play.</summary>
    public float mass;

    /// <summary>The friction step; see <see cref="ApplySurface"/>.</summary>
    public int friction;

    /// <summary>The bounce step; see <see cref="ApplySurface"/>.</summary>
    public int bounce;

    /// <summary>What it collides with; see <see cref="CollisionModes"/>.</summary>
    public int coll;

    /// <summary>The rotation value of the editor's older physics panel.</summary>
    public int rot;

    /// <summary>1: casts no shadow.</summary>
    public int shadow;

    /// <summary>1: drawn unlit.</summary>
    public int light;

    /// <summary>1: hidden in play, and a trigger.</summary>
    public int tr_hide;

    /// <summary>What a restart does to it; see <see cref="StayModes"/>.</summary>
    public int tr_stay;

    /// <summary>What it does to the rider; see <see cref="KillModes"/>.</summary>
    public int tr_kill;

    /// <summary>1 while the object keeps its state, and its switches, across a restart.</summary>
    public int switch_add;

    /// <summary>Play has hidden or changed the object. <see cref="LevelReset"/> restores it, like any other, and clears this.</summary>
    public bool reload;

    /// <summary>A light's width.</summary>
    public int width;

    /// <summary>A light's height.</summary>
    public int height;

    /// <summary>A light's intensity.</summary>
    public float intensity;

    /// <summary>"Type" of a light: 0 is a point light, any other a spot.</summary>
    public int tip;

    /// <summary>A text's alignment: 0 left, 1 centre, 2 right.</summary>
    public int text_alignment;

    /// <summary>A text's font size in tenths.</summary>
    public int text_size = 10;

    /// <summary>1: a switch shows the text as a subtitle.</summary>
    public int text_sub = 10;

    /// <summary>The icons of the switches that are linked to this object.</summary>
    public List<SkarlSpline> SwSpine = [];

    /// <summary>One of <see cref="Kinds"/>, also while the editor shows the shape's points.</summary>
    public string Kind => Owner.Name.EndsWith(Kinds.EditSuffix, StringComparison.Ordinal) ? Owner.Name[..^Kinds.EditSuffix.Length] : Owner.Name;
}
