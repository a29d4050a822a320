using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Sensors;
using Pellow.Game.Tests.Play;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Rider;

/// <summary>Rides on ground that a test lays out, with the default keys.</summary>
public abstract class RideTest : LevelTest
{
    protected const Key Pedal = Key.UpArrow, Brake = Key.DownArrow, LeanBack = Key.LeftArrow, LeanForward = Key.RightArrow;
    protected const Key Jump = Key.Space, Eject = Key.Z;

    protected static readonly Spot[] Flat = [(-60, 0), (1200, 0)];

    protected RideTest() => Level.Finish((5000, 0));

    public static TheoryData<int> Riders => [Wardrobe.Emily, Wardrobe.Max];

    protected static hel_contr Controller => SelectPlayer.Chosen!.Require<hel_contr>();

    protected static join Coupling => SelectPlayer.Chosen!.Require<join>();

    protected static Body Frame => Coupling.rama;

    /// <summary>The point on the ground under an upright bike.</summary>
    protected static Vector2 Bike => Coupling.pos_player.Position.XY();

    protected static Vector2 Hip => Controller.bone.Position.XY();

    /// <summary>Degrees that the bike's nose is up.</summary>
    protected static float Tilt => Angles.Turn(0, Frame.Owner.Angle);

    protected static bool IsAirborne => colission.isColl == 0 && colission_zad.isColl == 0;

    protected void Start(int rider, Spot[] ground, Spot at = default, double angle = 0)
    {
        Level.Ledges(Soil.Road, ground);
        Level.Start(at, rider, angle);
        Play();
    }

    /// <summary>Runs for a while, in which the rider must stay on, and returns the most that a value came to.</summary>
    protected float Most(Func<float> value, float seconds)
    {
        var most = value();
        for (var time = 0f; time < seconds; time += Game.FrameSeconds)
        {
            Game.Step();
            Assert.False(join.upal, $"The rider fell at {Bike}.");
            most = MathF.Max(most, value());
        }
        return most;
    }

    protected void SetKey(Key key, bool held)
    {
        if (held)
            Game.Hold(key);
        else
            Game.Release(key);
    }
}
