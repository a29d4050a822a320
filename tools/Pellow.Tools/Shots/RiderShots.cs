/*
 * Lines up riders before a plain backdrop and freezes them there. Each shot calls Studio, which
 * loads a scene holding just a camera, stops the clock, runs the shot's builder and steps once to
 * get a frame. The builders place riders through Dressed, which passes the outfit on through
 * GB.PLAYER and the stored preferences. That state is shared, so riders have to be dressed one
 * after another.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;
using Pellow.Game.Rider.Rig;

namespace Pellow.Tools.Shots;

/// <summary>The riders in a studio: close up, in their poses, in all their outfits and in pieces.</summary>
internal sealed class RiderShots : IShotList
{
    private static readonly Color Backdrop = Color.Hex(0xa9d3f0);

    public IEnumerable<Shot> Shots =>
    [
        new("riders-close", game => Studio(game, new(0, 2.1f), 4.9f, () =>
        {
            Dressed(Wardrobe.Emily, 0, new(-2.2f, 0));
            Dressed(Wardrobe.Max, 0, new(2.1f, 0));
        })),
        new("riders-poses", game => Studio(game, new(0, 2.1f), 6, Poses)),
        new("riders-outfits", game => Studio(game, new(0, -2.3f), 13.8f, Outfits)),
        new("riders-pieces", game => Studio(game, new(0, 2.1f), 7, () =>
        {
            Pieces(Wardrobe.Emily, 1, -2.8f);
            Pieces(Wardrobe.Max, 0, 2.4f);
            GB.dead = true;
        })),
    ];

    private static void Poses()
    {
        (int Rider, int Pose, float X)[] line = [(0, 1, -4.3f), (0, 2, -1.9f), (1, 1, 0.8f), (1, 2, 2.9f)];
        // Pose 1 wears skin 0 and pose 2 wears skin 3, so the two poses of one rider also differ
        // in outfit.
        foreach (var (rider, pose, x) in line)
            Dressed(rider, pose == 1 ? 0 : 3, new(x, 0), pose);
    }

    private static void Outfits()
    {
        const int Columns = 6;
        var skins = Wardrobe.Riders.SelectMany(rider => Wardrobe.Skins[rider.Number].Select(skin => (rider.Number, skin.Number)));
        // The index runs on from one rider's skins to the next, six to a row. Subtracting 2.5
        // centres the row: index 0 stands at x = -10 and index 5 at x = 10, while index 7 is
        // column 1 of the second row, at (-6, -4.5).
        foreach (var (i, (rider, skin)) in skins.Index())
            Dressed(rider, skin, new((i % Columns - 2.5f) * 4, i / Columns * -4.5f));
    }

    /// <summary>Every cut made, and the pieces drawn apart.</summary>
    private static void Pieces(int number, int skin, float x)
    {
        var rider = Dressed(number, skin, new(x, 0), pose: 1);
        var cutter = rider.Require<cutting_anima_new>();
        foreach (var cut in Anatomy.All.Skip(1).Select(segment => Cut.Of(segment.Name)))
        {
            rider.Send(Cut.MessageFor(cut.Segment));
            var piece = cutter.j[cut.Segment].Owner;
            var isWholeLimb = cut.Socket is not null;
            // Each piece moves 0.4 along its own angle. A cut with a socket frees a whole limb,
            // which also moves 0.9 sideways: left if its name contains "_r_", right otherwise.
            var aside = !isWholeLimb ? 0 : cut.Segment.Contains("_r_") ? -0.9f : 0.9f;
            piece.Position += (Angles.Direction(piece.Angle) * 0.4f + new Vector2(aside, 0)).WithZ();
        }
    }

    /// <summary>A rider in a skin, with the head and the bike parts that the skin's number comes round to.</summary>
    private static SceneObject Dressed(int number, int skin, Vector2 at, int pose = 0)
    {
        var rider = RiderTemplate.Create(number);
        rider.Position = at.WithZ();
        // The controller is switched off and the pose loaded before the rider becomes active, so
        // that activation does not start a ride or show an unposed body.
        rider.Require<hel_contr>().Enabled = false;
        rider.Require<load_pose>().velik.Active = pose == 0;
        rider.Require<load_pose>().LoadPos(PoseFiles.NameOf(number, pose));
        rider.Active = true;

        // LoadCustamize takes the outfit from these values, so they must be written before it is
        // called. Riders with the same number share their keys, and the next one overwrites them.
        GB.PLAYER = number;
        var keys = $"p{number + 1}_";
        Preferences.Set(keys + "skin", skin);
        // The remainder keeps the index within the list: with three heads, skin 4 would take head
        // 1. The bike parts below count from 1, so three frames would give part 2.
        Preferences.Set(keys + "skin_h", skin % Wardrobe.Heads[number].Length);
        Preferences.Set(keys + "accessory1", skin is 1 or 4 ? 1 : 0);
        foreach (var part in new[] { "frame", "wheel", "sprocket", "pedals" })
            Preferences.Set(keys + part, skin % Wardrobe.Frames.Length + 1);
        rider.Require<hel_contr>().LoadCustamize();
        return rider;
    }

    private static void Studio(HeadlessGame game, Vector2 middle, float height, Action build)
    {
        game.Load(() =>
        {
            var camera = new Camera { Background = Backdrop };
            // The studio is set for a wide window; a narrower one steps back until the same width is in view.
            var distance = height * WiderThan.Of(Window.Size) / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
            // The camera looks at the plane z = 0 from the distance at which height fills the
            // view. With a field of view of 60 degrees, a height of 6 would give 3 / 0.577, about
            // 5.2 units.
            _ = new SceneObject("Camera") { LocalPosition = middle.WithZ(-distance), Components = { camera } };
        });
        // Time stops before the riders are built, so the step below draws them without moving them
        // out of their poses.
        Clock.Scale = 0;
        build();
        game.Step();
    }
}
