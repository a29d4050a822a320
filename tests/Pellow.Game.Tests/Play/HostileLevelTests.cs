/*
 * Feeds the loader damaged copies of one valid level and expects each to load, play and restart
 * without a recorded failure. The level is built once and turned to JSON; each round swaps 25 of
 * its numbers for extreme ones, packs the text as a level file and reads it back through the
 * game's own reader.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellow.Container;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Play;

public class HostileLevelTests : LevelTest
{
    private static readonly string[] Wholes = ["0", "1", "2", "3", "4", "5", "-1", "2147483647", "-2147483648"];
    /// <summary>
    /// 3e38 lies just under the largest float, so doubling it overflows to infinity.
    /// </summary>
    private static readonly string[] Fractions = ["0", "0.5", "-7", "1e-30", "1e9", "3e38", "-3e38"];

    [Fact]
    public void ALevelOfAbsurdNumbersIsPlayedAndRestartedWithoutAnError()
    {
        var (cart, wheel) = (Level.Box((-97, 1), 2, 1, Grey).Mass(3), Level.Circle((-97, 3), 1, Grey).Mass(1));
        cart.Carrying(Level.Curve(Grey, 0.2, (-96, 0), (-95, 1), (-94, 0)), Level.Text((-97, 4), "Hi", Grey), Level.Light((-97, 2), Grey));
        Level.Hinge(wheel, cart, wheel.At);
        Level.AtStart().Spin(wheel, 90).Move(cart, 1, 0).Sound("Horn").Effect("Sparkle").Weather(22).FollowFrom((0, 0), 20);
        Level.Checkpoint((-100, 0)).Show(Level.Blob(Grey, (-99, 5), (-98, 7), (-97, 5)).Turned(10));
        var intact = RecordFormat.ToJson(Level.ToRecord());
        // The fixed seed makes a failing round come back on the next run.
        var random = new Random(1);

        for (var round = 0; round < 30; round++)
        {
            // Parsed afresh, so damage does not pile up from round to round. The numbers are put
            // in an array before any is replaced, because replacing changes the tree being walked.
            var json = JsonNode.Parse(intact)!;
            var numbers = NumbersIn(json).ToArray();
            random.Shuffle(numbers);
            foreach (var number in numbers[..25])
            {
                // Fractions go only where a vector's parts stand; other numbers get whole values.
                var isInVector = number.GetPropertyName() is "x" or "y" || number.Parent!["x"] is not null && number.Parent["d"] is null;
                number.ReplaceWith(JsonNode.Parse(random.GetItems(isInVector ? Fractions : Wholes, 1)[0]));
            }

            // These statics outlive a scene, so a round would otherwise start from what the last
            // one left.
            GBgame.load_level = false;
            GB.savCheckpoint = default;
            Play(RecordFormat.ReadLevel(LzmaContainer.Compress(Encoding.UTF8.GetBytes(json.ToJsonString()))));
            Game.Step(8);
            Restart();
            Game.Step(2);
            Assert.Null(Loader.LoadFailure);
        }
    }

    private static IEnumerable<JsonNode> NumbersIn(JsonNode node) => node switch
    {
        JsonObject members => members.SelectMany(member => NumbersIn(member.Value!)),
        JsonArray items => items.SelectMany(item => NumbersIn(item!)),
        _ => node.GetValueKind() == JsonValueKind.Number ? [node] : [],
    };
}
