/*
 * Checks which pictures the rider and the bike show, both for stored choices and for previews sent
 * to a rider in play. Stored values are written before Play, and the result is read from the
 * drawings that are running, as sorted names from Worn.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Storage;
using Pellow.Game.Rider;
using Pellow.Game.Tests.Play;

namespace Pellow.Game.Tests.Rider;

public sealed class OutfitTests : LevelTest
{
    private const string StockBike = "frame1 pedals1 sprocket1 wheel1";

    /// <summary>
    /// The p1_ keys dress rider 0 and the p2_ keys rider 1, whose bike stays stock even with
    /// p2_frame=2. Out of range, skin 99 and hair -1 fall back to 0, while frame 99 shows no frame.
    /// </summary>
    [Theory]
    [InlineData(0, "", $"{StockBike} hair0 ponytail0 skin0")]
    [InlineData(0, "p1_skin=11 p1_skin_h=4 p1_accessory1=1", $"{StockBike} backpack hair4 plait4 skin11 tie")]
    [InlineData(0, "p1_frame=6 p1_wheel=5 p1_sprocket=4 p1_pedals=3 p1_skin_h=2", "frame6 wheel5 sprocket4 pedals3 hair2 skin0")]
    [InlineData(0, "p1_frame=99 p1_skin=99 p1_skin_h=-1", "pedals1 sprocket1 wheel1 hair0 ponytail0 skin0")]
    [InlineData(1, "p1_skin=3 p2_frame=2 p2_accessory1=1", $"{StockBike} gear0 hair0 skin0")]
    [InlineData(1, "p2_skin=2 p2_skin_h=3", $"{StockBike} gear2 hair3 skin2")]
    public void TheRiderStartsInTheStoredOutfit(int rider, string stored, string worn)
    {
        // "p1_skin=11" is stored as 11 under p1_skin; an empty string stores nothing.
        foreach (var pair in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('=')))
            Preferences.Set(pair[0], int.Parse(pair[1]));
        Level.Start((-100, 0), rider);

        Play();

        Assert.Equal(worn.Split(' ').Order(), Worn());
    }

    [Fact]
    public void ReloadingTheChoicesEndsAPreview()
    {
        Play();
        var (rider, before) = (SelectPlayer.Chosen!, Worn());

        rider.Send(nameof(hel_contr.LoadCustamizeSet), 11);
        Assert.Contains("tie", Worn());
        // Set 11 brought the tie. Its absence from the list below shows that changing to set 5
        // took it off again.
        rider.Send(nameof(hel_contr.LoadCustamizeSet), 5);
        rider.Send(nameof(hel_contr.LoadCustamizeSetHead), 3);
        rider.Send(nameof(hel_contr.Set_wheel), 2);
        rider.Send(nameof(hel_contr.Set_accessory), 1);
        Assert.Equal(["backpack", "hair3", "skin5", "wheel2"], Worn().Except(before));

        // The previews were not stored, so loading the choices again brings back the first outfit.
        rider.Send(nameof(hel_contr.LoadCustamize));
        Assert.Equal(before, Worn());
    }

    /// <summary>The names of the rider's own pictures that show.</summary>
    private static List<string> Worn() =>
    [
        .. SelectPlayer.Chosen!.AllInTree<Drawing>().Where(renderer => renderer.IsRunning)
            .Select(renderer => (renderer as SpriteDrawing)?.Sprite ?? (renderer as SkinDrawing)?.Sprite)
            .Where(sprite => sprite?.Path.StartsWith("Sprites/player") == true)
            .Select(sprite => sprite!.Name).Distinct().Order(),
    ];
}
