namespace Pellow.Game.Rider.Looks;

/// <summary>The names of a rider's fifteen segments. The right side faces the camera; a is upper, b lower, c the hand or foot.</summary>
public static class Segments
{
    public const string Pelvis = "tors_b";
    public const string Torso = "tors_a";
    public const string Head = "head";
    public const string RightUpperArm = "arm_r_a";
    public const string RightForearm = "arm_r_b";
    public const string RightHand = "arm_r_c";
    public const string LeftUpperArm = "arm_l_a";
    public const string LeftForearm = "arm_l_b";
    public const string LeftHand = "arm_l_c";
    public const string RightThigh = "leg_r_a";
    public const string RightShin = "leg_r_b";
    public const string RightFoot = "leg_r_c";
    public const string LeftThigh = "leg_l_a";
    public const string LeftShin = "leg_l_b";
    public const string LeftFoot = "leg_l_c";

    /// <summary>The name under which a segment appears in the name of the mesh that draws it.</summary>
    public static string InMesh(string segment) => "s_" + segment;
}
