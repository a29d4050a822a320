/*
 * Puts the bike together from pictures placed by BikeGeometry, all relative to a root at ground
 * level. The wheels, sprocket and pedals are separate children of that root, so each can be moved
 * alone, while the crank arms hang from the sprocket and turn with it.
 */
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using static Pellow.Game.Rider.Looks.Pieces;

namespace Pellow.Game.Rider.Looks;

/// <summary>The objects of a bike as drawn, without physics. The root stands on the ground under it.</summary>
public sealed class BikeRig
{
    private const string CrankArt = "Sprites/rider/crank";

    internal BikeRig(int rider)
    {
        string Art(string part) => Wardrobe.BikeArt(rider, part + "1");
        Frame = Picture("rama", Art("frame"), DrawOrder.Frame, BikeGeometry.Frame);
        RearWheel = Picture("coleso zad", Art("wheel"), DrawOrder.Wheel, BikeGeometry.RearHub);
        FrontWheel = Picture("coleso pered", Art("wheel"), DrawOrder.Wheel, BikeGeometry.FrontHub);
        Sprocket = Picture("zve", Art("sprocket"), DrawOrder.Sprocket, BikeGeometry.Crank);
        RightPedal = Picture("ped", Art("pedals"), DrawOrder.NearPedal, BikeGeometry.RightPedal);
        LeftPedal = Picture("pedf", Art("pedals"), DrawOrder.FarPedal, BikeGeometry.LeftPedal);

        // Both arms sit at the sprocket's centre; the half turn sets this one opposite the near
        // arm, matching the left pedal's place at crank angle 0.
        var farCrank = Picture("pedpf", CrankArt, DrawOrder.FarCrank);
        farCrank.LocalAngle = 180;
        Sprocket.Children.Add(Picture("pedp", CrankArt, DrawOrder.NearCrank));
        Sprocket.Children.Add(farCrank);

        Root = new("velik") { Children = { Frame, RearWheel, FrontWheel, Sprocket, RightPedal, LeftPedal } };
        // Runs over the root's direct children, which do not include the crank arms under the
        // sprocket.
        foreach (var part in Root.Children)
            (part.Layer, part.Tag) = (Layers.Vehicle, Tags.Player);
    }

    public SceneObject Root { get; }

    public SceneObject Frame { get; }

    public SceneObject RearWheel { get; }

    public SceneObject FrontWheel { get; }

    /// <summary>Carries both crank arms.</summary>
    public SceneObject Sprocket { get; }

    public SceneObject RightPedal { get; }

    public SceneObject LeftPedal { get; }
}
