/*
 * Places every built-in object with a click in the editor, saves the level, and plays that level
 * with ground and a rider added around the object. The editor half checks centring, selection,
 * layer order and the number of saved parts. The play half runs until the object's proof holds,
 * taken from Proofs or, without an entry there, from a default that wants the rider safely past
 * it.
 */
using Pellow.Engine.Basics;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Tools.Levels;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor.Panels;

/// <summary>Each built-in object is placed in the editor and then met in a test play, by a rider who holds the pedal.</summary>
public sealed class BuiltInObjectTests : PanelTest
{
    /// <summary>
    /// Distances along X from the object's origin: the rider starts RunUp to the left and by
    /// default has to get further than Beyond to the right.
    /// </summary>
    private const float RunUp = 14, Beyond = 9;

    /// <summary>What shows that an object works, from the rider's place relative to it and its first shape's travel.</summary>
    private static readonly Dictionary<string, Func<Vector2, Vector2, bool>> Proofs = new()
    {
        ["Ramp"] = (rider, _) => rider.Y > 3.5,
        ["Curved_ramp"] = (rider, _) => rider.Y > 4,
        ["See-saw"] = (rider, _) => rider.Y > 3,
        ["Bounce_pad"] = (rider, _) => rider.Y > 4,
        ["Crate"] = (_, travel) => travel.X > 1,
        ["Barrel"] = (_, travel) => travel.X > 1,
        ["Cask"] = (_, travel) => travel.X > 1,
        ["Saw"] = (_, _) => SelectPlayer.Chosen!.Require<join>().IsCut,
        ["Spikes"] = (_, _) => join.upal,
        ["Mine"] = (_, _) => GB.dead,
        ["Checkpoint"] = (_, _) => GB.HasCheckpoint,
        ["Lift"] = (rider, _) => rider.Y > 7,
    };

    /// <summary>
    /// Taken from the design list, so a newly added object design is tested without a change here,
    /// under the default proof until it gets its own.
    /// </summary>
    public static TheoryData<string> Names => [.. Design.All.OfType<ObjectDesign>().Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItWorksWhereItIsPlaced(string name)
    {
        var source = GameFiles.ReadObject(name, builtIn: true);
        // The rope bridge needs a hole to span, from -6 to 6. For other objects the two slabs meet
        // at 0.
        var gap = name == "Rope_bridge" ? 6 : 0;
        Level.Box((-60, -9), (-gap, -0.02), Grey);
        Level.Box((gap, -9), (60, -0.02), Grey);
        // The slabs are kept aside as records and the editor opens without shapes, so the counts
        // and bounds below concern the placed object alone.
        var ground = Level.ToRecord().obj.ToList();
        Open(record => record.obj = []);

        (GB.tool, GB.objname, GB.objname_standart) = (EditorTools.LibraryObject, name, true);
        Game.ClickWorld(3, 2);
        AssertNear(new(3, 2), ShapeBounds.Of(Objects.FindAll(item => item.Kind != Kinds.Switch)).Center);
        Editor.Select(Objects[0]);
        Assert.True(Selection.Count == Objects.Count || name == "Door", "A click would pick up only a part of it.");
        var level = Saved();
        Assert.All(level.obj, shape => Assert.True(shape.l > GB.Order, "New ground would cover it."));
        Assert.Equal((source.obj.Count, source.sw.Count, source.lig.Count), (level.obj.Count, level.sw.Count, level.lig.Count));

        // The object is centred on the click, so ground and rider are brought to it.
        var first = level.obj.MinBy(shape => shape.n)!;
        // The shape with the lowest number is matched with the first one in the source; the
        // difference between their positions is where the object's own zero point has landed.
        var origin = (first.p - source.obj[0].p).XY();
        // Adding 1000 keeps the slabs' numbers apart from those of the object's shapes.
        ground.ForEach(slab => (slab.n, slab.p) = (slab.n + 1000, slab.p + origin.WithZ()));
        level.obj.AddRange(ground);
        (level.player, level.start_on) = (origin - new Vector2(name == "Lift" ? 0 : RunUp, 0), true);
        level.bike = level.player;
        Game.OpenEditor(level, LevelName);
        TestPlay();
        // The lift must raise the rider by itself, so he starts on its origin and no pedal is
        // held.
        if (name != "Lift")
            Game.Hold(GameInput.gameInput.FindKey(Actions.Acceleration));

        var proof = Proofs.GetValueOrDefault(name, (rider, _) => rider is { X: > Beyond, Y: > 0 } && !join.upal);
        // Both places are measured afresh at each check and relative to the object, so the proofs'
        // limits hold wherever it was placed.
        Game.RunUntil(() => proof(
            SelectPlayer.Chosen!.Require<join>().centr.Position.XY() - origin,
            (LevelRegistry.all_object[first.n].Owner.Position - first.p).XY()));
    }
}
