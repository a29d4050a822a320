using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;
using Pellow.Game.Rider.Rig;

namespace Pellow.Game.Frontend.Menu;

/// <summary>A rider who stands in the workshop beside the bike, breathes, and now and then waves to the player.</summary>
public sealed class IdleRider : Component
{
    /// <summary>The standing pose.</summary>
    public const int Pose = 1;

    /// <summary>Slow enough to see a sprocket that is for sale.</summary>
    private const float CrankDegreesPerSecond = 90;

    private const float BreathSeconds = 3.6f;
    private const float SecondsBetweenWaves = 6;
    private const float WaveSeconds = 2;
    private const float SwingSeconds = 0.5f;

    /// <summary>How many degrees each segment moves with a breath and with a wave.</summary>
    private static readonly (string Segment, float Breath, float Wave)[] Moves =
    [
        (Segments.Torso, 0.8f, 0),
        (Segments.Head, -1.6f, 0),
        (Segments.RightUpperArm, -1.5f, 0),
        (Segments.LeftForearm, 1.5f, 13),
        (Segments.LeftHand, 0, 12),
    ];

    private (SceneObject Part, float Angle)[] rest = [];
    private bool waves;

    /// <summary>The rider starts hidden, and so does the bike unless it is the first rider's.</summary>
    public static SceneObject Create(int number)
    {
        var rider = RiderTemplate.Create(number);
        rider.Require<hel_contr>().Enabled = rider.Require<join>().Enabled = false;
        rider.Position = (MenuViews.Yard + MenuViews.Rider).WithZ();
        rider.Add(new IdleRider { waves = number == Wardrobe.Emily });

        var poser = rider.Require<load_pose>();
        poser.LoadPos(PoseFiles.NameOf(number, Pose));
        poser.velik.MoveUnder(null);
        poser.velik.Position = (MenuViews.Yard + MenuViews.Bike).WithZ();
        poser.velik.Active = number == Wardrobe.Emily;
        poser.velik.Add(new menu_hel { speed = CrankDegreesPerSecond });

        // Only the bike runs; the rider is moved by hand.
        rider.AllInTree<Body>().ForEach(body => body.Simulated = false);
        return rider;
    }

    protected override void OnCreate() =>
        rest = [.. Moves.Select(move => Owner.Descendant(move.Segment)!).Select(part => (part, part.LocalAngle))];

    protected override void OnFrame()
    {
        var breath = float.SinPi(2 * Clock.Now / BreathSeconds);
        var strength = waves ? float.SinPi(Numbers.Saturate(Clock.Now % SecondsBetweenWaves / WaveSeconds)) : 0;
        var wave = strength * float.SinPi(2 * Clock.Now / SwingSeconds);
        for (var i = 0; i < rest.Length; i++)
            rest[i].Part.LocalAngle = rest[i].Angle + Moves[i].Breath * breath + Moves[i].Wave * wave;
    }
}
