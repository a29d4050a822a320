/*
 * Checks the garage, where outfits and bike parts are tried on and bought. Tests set the coins and
 * stored preferences before the menu opens, click through the shelves, and then compare the coins,
 * the stored choice and what the rider shows. Trying on changes only the look and GB.frame; buying
 * takes the coins and writes the preferences, and leaving without buying brings the old look back.
 * Items are clicked by shelf and index, such as skin/2.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Frontend.Garage;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;

namespace Pellow.Game.Tests.Frontend;

public sealed class GarageTests : MenuTest
{
    /// <summary>
    /// The garage sits on the main camera's object, so this works only while the menu scene is
    /// loaded.
    /// </summary>
    private static Customise Garage => Camera.Main!.Owner.Require<Customise>();

    /// <summary>
    /// Read from the colour of the buttons, and evaluated anew at each use, so it follows every
    /// click.
    /// </summary>
    private static IEnumerable<string> Highlighted =>
        Garage.Items.Where(item => item.Button.Face.Color == GarageItem.WornColor).Select(item => item.Ware.Name);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ThePriceAndTheBuyDialogLeaveTheRiderInSight(int width, int height)
    {
        Coins.Count = 500;
        Desktop.Resolution = new(width, height);
        Game.OpenMenu();
        Click("Character", "EditCharacter", "skin/3");
        Game.Run(1.5f);
        // Measured once, after the camera has had 1.5 seconds to settle, and used for both the
        // price and the dialog.
        var rider = OnScreen(SelectPlayer.Chosen!);
        Assert.False(Garage.Buy.Require<Element>().ScreenArea.Overlaps(rider));

        Click("BuyItem");
        Game.Run(0.5f);
        Assert.False(Garage.ShowPopup.Descendant("Frame")!.Require<Element>().ScreenArea.Overlaps(rider));
    }

    /// <summary>Where the drawings of a rig show, in pixels.</summary>
    private static Area OnScreen(SceneObject rig)
    {
        var camera = Camera.Main!;
        // Hidden drawings are left out, as outfits that are not worn could widen the area.
        var parts = rig.AllInTree<Drawing>().Where(drawing => drawing.Owner.IsActiveInScene && drawing.Enabled).Select(drawing =>
        {
            // Each drawing is projected at its own depth, because that can decide where its
            // corners land on the screen.
            var (bounds, z) = (drawing.Bounds, drawing.Owner.Position.Z);
            return Area.Enclosing(camera.ToScreen(bounds.Min.WithZ(z)), camera.ToScreen(bounds.Max.WithZ(z)));
        });
        // With no seed value Aggregate throws on an empty list, so a rider that is not drawn at
        // all cannot pass.
        return parts.Aggregate((a, b) => a.Union(b));
    }

    [Fact]
    public void WithNothingStoredTheHighlightsShowWhatTheRidersWear()
    {
        Game.OpenMenu();
        // The accessory shelf is left out because nothing on it is worn at first; every other
        // shelf starts with its first item.
        var shelves = Shelf.All.Where(shelf => shelf.Part != GaragePart.Accessory);
        Assert.Equal(shelves.Select(shelf => shelf.Items[0].Name), Highlighted);
        Assert.Equal((0, 0), (GB.frame, GB.frame_h));
        Assert.False(SelectPlayer.Chosen!.Descendant("backpack")!.Active);
    }

    [Fact]
    public void AnItemIsTriedOnThenBoughtWithTheLastCoinAndStaysOwned()
    {
        // Exactly the price of skin/2, so the wallet ends at 0. With 39 the same item cannot be
        // paid.
        Coins.Count = 40;
        Game.OpenMenu();
        Click("Character", "EditCharacter", "skin/2");
        // Trying on moves GB.frame to 2 while the stored skin stays 0 until the purchase.
        Assert.Equal((2, 0), (GB.frame, Preferences.Int("p1_skin")));

        Click("BuyItem", "CancelBuy");
        Assert.Equal(40, Coins.Count);
        Click("BuyItem", "ConfirmBuy");
        Assert.Equal(("0", "Hoodie/", 2), (Game.TextIn("Wallet"), Preferences.Text("customize"), Preferences.Int("p1_skin")));
        Assert.False(Game.IsShown("BuyItem"));

        Game.OpenMenu();
        Assert.Equal(2, GB.frame);
        // Going to skin/0 and back to skin/2 without a purchase shows that the hoodie is still
        // owned.
        Click("Character", "EditCharacter", "skin/0", "skin/2");
        Assert.Contains("Hoodie", Highlighted);
    }

    [Fact]
    public void AGamepadAloneBuysAnOutfit()
    {
        const GamepadButton Confirm = GamepadButton.South, Right = GamepadButton.PadRight, Down = GamepadButton.PadDown;
        Coins.Count = 40;
        Game.OpenMenu();
        // These presses follow the layout of the buttons, so moving a button in the menu or the
        // garage can break the test.
        GamepadButton[] toWardrobe = [Down, Down, Right, Right, Right, Right, Confirm, Confirm];
        // The last three confirms try the outfit on, open the dialog and accept it. No arrow is
        // pressed between them, so the focus has to reach each next button by itself.
        GamepadButton[] tryOnAndBuy = [Right, Right, Right, Confirm, Confirm, Confirm];
        foreach (var button in toWardrobe.Concat(tryOnAndBuy))
        {
            Game.Run(0.4f);
            Game.Press(button);
        }
        Assert.Equal((0, 2), (Coins.Count, GB.frame));
    }

    [Fact]
    public void WhatCannotBePaidComesOffAgain()
    {
        Coins.Count = 39;
        Game.OpenMenu();
        Click("Character", "EditCharacter", "skin/2", "BuyItem");
        Assert.True(Game.Shows("Not enough coins"));

        // This build shows no ads, so nothing points at coins for one.
        Assert.False(Game.IsShown("GetCoins") || Game.Shows("watching an ad"));

        // Escape closes the message first; only leaving the garage then has to take the outfit
        // off.
        Game.Press(Key.Escape);
        Click("BackCustomize");
        Assert.Equal((39, 0, ""), (Coins.Count, GB.frame, Preferences.Text("customize")));
        Assert.False(Game.IsShown("BuyItem"));
    }

    [Fact]
    public void TheStoryPaysForTheWholeCatalogueAndEachItemShowsOnItsRider()
    {
        var rewards = BuiltInLevels.Story.SelectMany(GameFiles.ReadBuiltInMissions).Sum(mission => mission.c);
        // The story's rewards are the only coins given, so every purchase below has to be covered
        // by them.
        Coins.Count = rewards;
        Desktop.Resolution = new(1024, 768);
        Game.OpenMenu();
        Click("Character");
        foreach (var shelf in Shelf.All)
        {
            Click(Wardrobe.Riders[shelf.Rider].Name, GaragePart.OfBike.Contains(shelf.Part) ? "EditBike" : "EditCharacter");
            // The tab is looked for in the bike's bar first and then in the character's, as a part
            // stands in one of them.
            Game.Click(Garage.CustomizeBikeTop.Child(shelf.Part.Name) ?? Garage.CustomizeCharacterTop.Child(shelf.Part.Name)!);
            Game.Run(0.3f);
            var looks = new HashSet<string>();
            foreach (var item in Garage.Items.Where(item => item.Shelf == shelf))
            {
                Game.Click(item.Button.Owner);
                if (item.Price > 0)
                    Click("BuyItem", "ConfirmBuy");
                Assert.Contains(item.Ware.Name, Highlighted);
                // Add returns false for a look already seen, so an item must differ from all
                // earlier ones on its shelf, not just from the one before.
                Assert.True(looks.Add(LookOfRider()), $"{item.Ware.Name} changes nothing.");
            }
            Click("BackCustomize");
        }
        Garage.GetMoney();
        // Everything was bought once, so what is missing from the wallet must equal shopcoin. The
        // total in allcoin also counts 3 coins for each challenge.
        Assert.Equal(rewards - Garage.shopcoin, Coins.Count);
        Assert.Equal(rewards + 3 * BuiltInLevels.Challenges.Length, Garage.allcoin);
    }

    [Fact]
    public void TheBackpackGoesOnAndOff()
    {
        // Marks the backpack as owned, so a click puts it on without a purchase.
        Preferences.Set("customize", "Backpack/");
        Game.OpenMenu();
        var backpack = SelectPlayer.Chosen!.Descendant("backpack")!;
        Click("Character", "EditCharacter", "CustomizeCharacterTop/accessory", "accessory/1");
        Assert.True(backpack.Active);
        Click("accessory/1");
        Assert.False(backpack.Active || Highlighted.Contains("Backpack"));
    }

    [Fact]
    public void OnlyTheChosenRiderAndBikeShowAndBothKeepTheirPlaces()
    {
        Game.OpenMenu();
        Click("Character");
        var riders = Garage.Owner.Require<SelectPlayer>().Players;
        // Max comes twice so that a rider who has been hidden is checked again after he returns.
        foreach (var chosen in new[] { Wardrobe.Max, Wardrobe.Emily, Wardrobe.Max })
        {
            Click(Wardrobe.Riders[chosen].Name);
            Game.Run(3);
            Assert.Same(riders[chosen], riders.Single(rider => rider.Active));
            Assert.Same(riders[chosen], riders.Single(rider => BikeOf(rider).Active));
            // After three seconds a rider who had sunk or collapsed would have his head outside
            // this height above his own position.
            Assert.InRange(riders[chosen].Descendant(Segments.Head)!.Position.Y - riders[chosen].Position.Y, 2.8f, 3.6f);
            Assert.InRange(Angles.Turn(0, BikeOf(riders[chosen]).Child("rama")!.Angle), -3, 3);
        }
    }

    /// <summary>
    /// The bike is reached through the rider's load_pose, so anything that looks at both, such as
    /// LookOfRider, has to ask for it separately.
    /// </summary>
    private static SceneObject BikeOf(SceneObject rider) => rider.Require<load_pose>().velik;

    /// <summary>Differs whenever the chosen rider or the bike shows other pictures.</summary>
    private static string LookOfRider() => string.Join(
        ' ',
        SelectPlayer.Chosen!.AllInTree<Drawing>().Concat(BikeOf(SelectPlayer.Chosen).AllInTree<Drawing>())
            .Where(renderer => renderer.IsRunning)
            .Select(renderer => ((renderer as SpriteDrawing)?.Sprite ?? (renderer as SkinDrawing)?.Sprite)?.GetHashCode()));
}
