/*
 * Drives the editor's object library by simulated clicks and checks what it remembers, places and
 * deletes. The tests open a level, pick an entry through Choose, and then read the bar's captions,
 * the tool in GB or the saved file. Choose opens a tab and leaves the click to ClickIn, which also
 * serves the bar of recent entries. Where a test calls Game.OpenEditor midway, what follows must
 * come from what was kept between visits.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Editor;
using Pellow.Game.Editor.Panels.Library;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor.Panels;

public sealed class LibraryPanelTests : PanelTest
{
    private AddObjects Library => Editor.Owner.Require<AddObjects>();

    /// <summary>
    /// Joins the captions in tree order, so a comparison checks order and number as well as names.
    /// </summary>
    private string Bar => string.Join(", ", Library.Bar.AllInTree<Button>().Select(button => button.Caption.Text));

    [Fact]
    public void TheBarKeepsTheFourteenItemsChosenLastFromOneVisitToTheNext()
    {
        Open();
        Assert.Equal("Polygon, Rect, Line, Circle, Text, Light", Bar);
        Choose("menu_all", "Fx");
        Assert.Equal((EditorTools.EffectSwitch, false), (GB.tool, Library.AddObjectsFon.Active));
        // Line is in the bar already, so it moves from third place to the end instead of appearing
        // twice. The order is read after reopening, which shows that it was kept too.
        Choose("menu_all", "Line");
        Game.OpenEditor(LevelName);
        Assert.Equal("Polygon, Rect, Circle, Text, Light, Fx, Line", Bar);

        ClickIn(Library.Bar, "Rect");
        Assert.Equal(EditorTools.Box, GB.tool);

        // Six of these are new and Polygon moves to the end, which makes 13 entries; Crate is the
        // 14th. Rect still comes first afterwards, so the press in the bar did not move it.
        foreach (var kind in new[] { "Object", "Camera", "Mission", "Weather", "Fix", "Sound", "Polygon" })
            Choose("menu_all", kind);
        Choose("menu_standart", "Crate");
        Assert.Equal("Rect, Circle, Text, Light, Fx, Line, Object, Camera, Mission, Weather, Fix, Sound, Polygon, Crate", Bar);
        // A 15th entry exceeds the limit, so Rect drops off the front.
        Choose("menu_standart", "Balloon");
        Assert.Equal("Circle, Text, Light, Fx, Line, Object, Camera, Mission, Weather, Fix, Sound, Polygon, Crate, Balloon", Bar);

        // They stay clear of the layer bar, and each can be pressed.
        Assert.True(Library.Bar.Require<Element>().ScreenArea.Max.X < Game.PointOf("Button_layer_set").X);
        ClickIn(Library.Bar, "Circle");
        Assert.Equal(EditorTools.Circle, GB.tool);
    }

    [Fact]
    public void ABuiltInObjectIsPlacedByAClickAndByTheInsertButtonInTheMiddleOfTheView()
    {
        var name = GameFiles.BuiltInObjects()[0];
        var shapes = GameFiles.ReadObject(name, builtIn: true).obj.Count;
        Open();
        Choose("menu_standart", StoredNames.Shown(name));
        Game.ClickWorld(3, 2);
        Assert.Equal(shapes, Saved().obj.Count);

        Editor.Owner.Position += new Vector3(-20, 10, 0);
        Press("Button_objects", "GoObject");
        // The pointer rests 10 units from the centre, so an insert at the pointer would miss the
        // 0.2 tolerance below.
        Game.MoveMouse(Game.PixelOf(Editor.View.Center + new Vector2(8, -6)));
        Game.Run(0.3f);
        Assert.True(Vector2.Distance(Editor.View.Center, ShapeBounds.Of(Draw_my.object_sel).Center) < 0.2f);
        Assert.Equal(2 * shapes, Saved().obj.Count);
    }

    [Fact]
    public void AnObjectSavedInTheMiddleOfTheViewAndInsertedThereShowsBesideItsSource()
    {
        var door = Level.Box((0, 1), 1, 3, Grey);
        Open();
        Pick((0, 1));
        Press("Button_more", "Button_new_object");
        Game.Run(0.6f);
        Game.Type("Red Door");
        Press("OK");
        Game.Run(0.6f);

        Press("Button_objects", "GoObject");
        Game.Run(0.3f);
        var copy = Assert.Single(Draw_my.object_sel);
        Assert.NotEqual(Live(door), copy);
        var (source, inserted) = (ShapeBounds.Of(Live(door)), ShapeBounds.Of(copy));
        // The clamp to zero matters: for boxes apart on both axes, two negative sides would
        // multiply to a positive area.
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(source.Max, inserted.Max) - Vector2.Max(source.Min, inserted.Min));
        Assert.True(overlap.X * overlap.Y <= source.Width * source.Height / 2, $"The copy at {inserted} hides its source at {source}.");
    }

    [Fact]
    public void AnOwnObjectIsListedWithItsPictureRememberedByItsFileNameAndDeleted()
    {
        Level.Box((0, 0), 2, 2, Grey);
        Open();
        Pick((0, 0));
        Press("Button_more", "Button_new_object");
        Game.Run(0.6f);
        Game.Type("big ramp");
        Press("OK");
        Game.Run(0.6f);
        // A text file beside the objects must not be listed, or Assert.Single below would find a
        // second own entry.
        File.WriteAllText(GameFiles.ObjectPath("notes") + ".txt", "");
        Choose("menu_my", "big ramp");
        var listed = Assert.Single(Library.AddObjectsFon.AllInTree<LibraryButton>(), button => button.Item.Kind == LibraryItem.Own);
        // The picture file's sprite takes the place of the icon, which came from the art.
        Game.RunUntil(() => listed.Button.Icon.Sprite is { Path: "" });

        Game.OpenEditor(LevelName);
        ClickIn(Library.Bar, "big ramp");
        Game.ClickWorld(4, 0);
        Assert.Equal(2, Saved().obj.Count);

        Press("Button_objects", "menu_delete");
        Assert.False(Game.IsShown("obj_draw"));
        ClickIn(Library.AddObjectsFon, "big ramp");
        Game.Run(0.5f);
        Game.ClickText("yes");
        Game.Run(0.5f);
        // The name typed with a space is stored with an underscore, while the captions show the
        // space.
        Assert.False(GameFiles.HasObject("big_ramp"));
        Assert.DoesNotContain("big ramp", Bar);
        Assert.True(Game.Shows("None yet"));
    }

    private void Choose(string tab, string caption)
    {
        Press("Button_objects", tab);
        ClickIn(Library.AddObjectsFon, caption);
        Game.Run(0.35f);
    }

    /// <summary>
    /// Single throws if the caption is missing or occurs twice under this panel, so pass the bar or
    /// the library itself, not a parent of both.
    /// </summary>
    private void ClickIn(SceneObject panel, string caption)
    {
        Game.Run(0.35f);
        Game.Click(panel.AllInTree<LibraryButton>().Single(button => button.Item.Caption == caption).Owner);
    }
}
